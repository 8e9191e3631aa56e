/*
 * Checks scene components inside a headless app: canvas fades, the button squeeze, sorting orders,
 * screen fitters and popup tweens. The tests that need time move it with game.Run or game.Await;
 * the others read results straight after adding a component. The app must exist before the canvas
 * root, which field order ensures, and xUnit builds a fresh instance of the class per test, so no
 * test sees another's root.
 */
namespace Tessera.Pusher.Tests.Foundation;

public sealed class BehaviourTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly UiRect root = new SceneObject("Ui").Add<Canvas>().UiRect;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fade_in_restarts_on_each_enable_and_a_fade_out_ends_by_hiding_its_object()
    {
        var (rising, falling) = (root.Child("In").Add(new CanvasGroup()), root.Child("Out").Add(new CanvasGroup()));
        rising.UiRect.Add(new CanvasGroupFadeIn { canvasGroup = rising });
        // A zero duration lets the fade-out finish well within the quarter second that brings the
        // fade-in to about one half.
        falling.UiRect.Add(new CanvasGroupFadeOut { canvasGroup = falling, duration = 0 });
        game.Run(0.25);
        Assert.Equal(0.5f, rising.Alpha, tolerance: 0.01f);
        Assert.False(falling.SceneObject.ActiveSelf);

        rising.SceneObject.SetActive(false);
        rising.SceneObject.SetActive(true);
        // No frame runs between enabling and this check, so the reset to zero has to happen in the
        // enabling itself.
        Assert.Equal(0, rising.Alpha);
    }

    [Fact]
    public void A_button_is_squeezed_only_while_usable_and_never_stays_so()
    {
        var button = root.Add(new Button());
        root.Add(new ScaleableButton());
        // With game time stopped, the squeeze can only show if it runs on unscaled time.
        Time.Scale = 0;

        Assert.Equal(0.9f, Hold(down: true));
        // The button becomes unusable while still held, which is the case that could leave it
        // stuck at 0.9.
        button.Interactable = false;
        Assert.Equal(1, Hold(down: false));
        Assert.Equal(1, Hold(down: true));

        float Hold(bool down)
        {
            game.App.Input.ReportButton(down, game.App.Screen.Size / 2);
            game.Run(0.3);
            return root.Transform.LocalScale.X;
        }
    }

    /// <summary>
    /// The group order is 10 and the modifier's value 2, so Relative gives 10 + 2 = 12 and Override
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(SortingGroupModifier.ModifyType.Relative, 12)]
    [InlineData(SortingGroupModifier.ModifyType.Override, 2)]
    public void A_modifier_adjusts_its_groups_order_even_before_it_was_ever_active(
        SortingGroupModifier.ModifyType type, int order)
    {
        var part = root.Child("Part").Add(new Canvas());
        // Deactivated before the modifier is added, so the group has to find a modifier that has
        // not yet been enabled.
        part.SceneObject.SetActive(false);
        part.UiRect.Add(new SortingGroupModifier { modifyType = type, value = 2 });

        root.Add(new CanvasSortingGroup()).ApplySortingOrder(10);

        Assert.Equal((10, order), (root.SceneObject.Require<Canvas>().SortingOrder, part.SortingOrder));
    }

    [Fact]
    public void The_screen_fitters_scale_by_how_far_the_screen_is_from_their_design()
    {
        // Set before the fitters are added, because their scale is read at once, without a frame
        // in between.
        game.App.Screen.Size = new Vector2(900, 3200);

        Assert.Equal(new Vector3(2), new SceneObject("A").Add<FitScrrenScale>().Transform.LocalScale);
        Assert.Equal(new Vector3(2, 1, 1), new SceneObject("B").Add<FitScrrenScale2>().Transform.LocalScale);
        Assert.Equal(new Vector3(0.5f), new SceneObject("C").Add<FitScrrenScale3>().Transform.LocalScale);
    }

    [Fact]
    public void A_popup_opens_and_closes_while_the_game_is_paused()
    {
        var group = root.Add(new CanvasGroup());
        Time.Scale = 0;

        game.Await(UITweenHelper.PopupOpen(root.Transform).Completion);
        Assert.Equal(1, group.Alpha);
        game.Await(UITweenHelper.PopupClose(root.Transform).Completion);
        // Closing hides through alpha and puts the scale back to one, so the object is not left
        // shrunken.
        Assert.Equal((0, Vector3.One), (group.Alpha, root.Transform.LocalScale));
    }
}
