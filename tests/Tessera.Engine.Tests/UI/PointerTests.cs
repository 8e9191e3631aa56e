/*
 * Checks which control receives the pointer and what a press, a release or a drag does to it.
 * AddButton records the object's name in the shared click list, so the list shows which buttons
 * fired and in what order. Named clicks through the driver are refused with a reason when the
 * target cannot be reached, whereas Tap acts on a bare screen position.
 */
namespace Tessera.Engine.Tests.UI;

public sealed class PointerTests : CanvasFixture
{
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("masked")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void The_driver_refuses_what_a_player_could_not_click(string trouble)
    {
        var panel = Box(Root, "Panel");
        var button = AddButton(Box(Box(panel, "Row"), "Buy", y: 200));
        // Proves that the button works before the trouble starts, and that a path may skip levels,
        // here Row.
        Game.Click("Panel/Buy");

        // All the obstacles are added in each case, but only the one named by the argument takes
        // effect. The mask hides the button because it sits 200 above the centre of a panel only
        // 100 high.
        panel.SceneObject.SetActive(trouble != "hidden");
        panel.Add(new CanvasGroup { Alpha = trouble == "faded" ? 0 : 1, Interactable = trouble != "disabled" });
        panel.Add(new Mask { Enabled = trouble == "masked" });
        Root.Child("Dim").Add(new Image { BlocksPointer = trouble == "covered" });

        var failure = Assert.Throws<InvalidOperationException>(() => Game.Click("Buy"));
        Assert.Contains(trouble is "faded" or "masked" ? "hidden" : trouble, failure.Message);
        Assert.DoesNotContain(button, Game.Driver.ClickableControls);
        // A tap at the same spot must not add a second click. The faded case is left out, so
        // nothing is claimed here about taps on it.
        if (trouble != "faded")
            Game.Tap(Pixel(0, 200));
        Assert.Equal(["Buy"], clicks);
    }

    [Fact]
    public void Sorting_order_outranks_the_hierarchy_and_scale_and_rotation_count()
    {
        var raised = AddButton(Box(Root, "Raised"));
        raised.UiRect.Add(new Canvas { SortingOrder = 1 });
        (raised.Transform.LocalScale, raised.Transform.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 0, 90));
        AddButton(Root.Child("Later"));

        // Doubled and turned by 90 degrees, the raised button spans 100 to either side and 200 up
        // and down. This point is inside only because of the turn, and the next one is outside for
        // the same reason.
        Game.Tap(Pixel(0, 190));
        Game.Tap(Pixel(110, 0));

        Assert.Equal(["Raised", "Later"], clicks);
    }

    [Fact]
    public void A_button_follows_the_pointer_and_a_release_elsewhere_is_no_click()
    {
        List<ControlState> states = [];
        var button = AddButton(Box(Root, "Ok"));
        button.StateChanged += states.Add;

        Game.Driver.Hover(Pixel(0, 0));
        Assert.True(Game.App.Ui.IsPointerOverUi);
        Game.Driver.Drag(Pixel(0, 0), Pixel(0, 300));
        Assert.False(Game.App.Ui.IsPointerOverUi);
        button.Interactable = false;
        Game.Step();

        // Leaving the button while still pressed returns it to Normal, and the release outside
        // adds no further state.
        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Normal, ControlState.Disabled], states);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_dragged_window_stays_on_screen_and_a_dragged_image_is_clicked_and_goes_home()
    {
        var window = Box(Root, "Window", y: 500).Add(new DraggableWindow());
        var image = AddButton(Box(Root, "Image")).UiRect.Add(new DraggableImage());
        image.DragBegan += () => clicks.Add("drag");

        Game.Driver.Drag(Pixel(0, 500), Pixel(100, 2000));
        Game.Driver.Drag(Pixel(0, 0), Pixel(300, 0));

        // The pointer goes far beyond the window, but the box, 50 high above its centre, stops at
        // 960 - 50 = 910. Sideways it follows in full.
        Assert.Equal(new Vector2(100, 910), window.UiRect.anchoredPosition);
        Assert.Equal(Vector2.Zero, image.UiRect.anchoredPosition);
        // Unlike a button inside a scroll view, this one still reports its click after being
        // dragged.
        Assert.Equal(["drag", "Image"], clicks);
    }

    private Button AddButton(UiRect rect)
    {
        var button = rect.Add(new Button());
        button.Clicked += () => clicks.Add(rect.SceneObject.Name);
        return button;
    }
}
