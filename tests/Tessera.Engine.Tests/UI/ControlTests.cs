/*
 * Operates sliders, scroll views, page views, dropdowns and input fields as a player would,
 * through simulated pointer and keyboard input. Positions are given in design units from the
 * centre of the canvas and converted by Pixel before they reach the driver. The base class also
 * fails a test on disposal if the app has logged an error.
 */
namespace Tessera.Engine.Tests.UI;

public sealed class ControlTests : CanvasFixture
{
    [Fact]
    public void A_slider_follows_a_drag_and_keeps_to_its_range()
    {
        var track = Box(Root, "Slider", w: 400);
        var slider = track.Add(new Slider { maxValue = 10, WholeNumbers = true, Fill = track.Child("Fill") });

        // The track runs from -200 to 200, so 85 lies at 285 / 400 = 0.71 of it, which rounds to 7
        // of 10. The end point is far above the track: once begun, the drag needs only x.
        Game.Driver.Drag(Pixel(-190, 0), Pixel(85, 400));
        Assert.Equal(7, slider.value);
        Assert.Equal(280, slider.Fill!.Size.X, 0.01);

        slider.maxValue = 5;
        Assert.Equal(5, slider.value);
    }

    /// <summary>
    /// The drag starts on a button that fills the list, so the scroll view has to take the pointer
    /// over. Time scale is zero throughout, so coasting and springing back must run on real time.
    /// </summary>
    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_button_coasts_while_paused_and_springs_back()
    {
        var view = AddScrollView(Box(Root, "View", h: 400));
        view.Content.Child("Row").Add(new Button()).Clicked += () => Assert.Fail("A drag is no click.");
        Time.Scale = 0;

        Game.Driver.Drag(Pixel(0, -100), Pixel(0, 100));
        Game.Run(2);
        // The drag itself accounts for 200 units; anything beyond that is coasting.
        Assert.InRange(view.Offset.Y, 250, 900);

        view.normalizedPosition = Anchor.TopLeft;
        Game.Driver.Drag(Pixel(0, 100), Pixel(0, -100));
        // Pulled 200 past the top, the content gives way by at most half of that.
        Assert.InRange(view.Offset.Y, -100, -1);
        Game.Run(1);
        Assert.Equal(Vector2.Zero, view.Offset);
    }

    [Fact]
    public void The_wheel_and_the_scrollbar_move_the_content_and_each_other()
    {
        var view = AddScrollView(Box(Root, "View", h: 400));
        var track = Box(Root, "Bar", x: 300, w: 40, h: 400);
        view.Scrollbar = track.Add(new Scrollbar { IsVertical = true, Handle = track.Child("Handle") });

        Game.App.Input.ReportWheel(-100);
        Game.Driver.Hover(Pixel(0, 0));
        Game.Run(1);
        // The wheel movement is larger than the range and stops at its end, 2000 - 400 = 1600,
        // where the scrollbar reads 0.
        Assert.Equal((1600, 0), (view.Offset.Y, view.Scrollbar.value));

        Game.Driver.Drag(Pixel(300, -190), Pixel(300, -30));
        // The view shows a fifth of its content, so the handle is 80 high and can travel 320.
        // Dragging it 160 is half the way, and half of 1600 is 800.
        Assert.Equal(800, view.Offset.Y, 0.1);
    }

    [Fact]
    public void A_page_view_rests_on_whole_pages_and_leaves_vertical_drags_to_them()
    {
        var frame = Box(Root, "Pages", w: 600, h: 400);
        var pages = frame.Add(new PageView { Content = frame.Child("Content") });
        var list = AddScrollView(pages.Content.Child("First"));
        pages.Content.Child("Second");
        var third = pages.Content.Child("Third");
        List<int> rested = [];
        pages.SelectionChangeEnded += rested.Add;
        Game.Step();

        Game.Driver.Drag(Pixel(0, 0), Pixel(5, 150));
        Assert.True(list.Offset.Y > 0);
        // Speed decides: 100 of 600 units in 60 frames falls back to page 0, while the same
        // distance in 3 frames turns to page 1.
        Game.Driver.Drag(Pixel(0, 0), Pixel(-100, 0), frames: 60);
        Game.Run(1);
        Game.Driver.Drag(Pixel(0, 0), Pixel(-100, 0), frames: 3);
        Game.Run(1);
        pages.DirectScroll = true;
        // An index beyond the last page ends at the last one, 2.
        pages.GoToPage(9);
        Game.Step();

        Assert.Equal([0, 1, 2], rested);
        Assert.Equal(0, third.WorldBounds.Center.Length(), 0.01);
    }

    [Fact]
    public void A_dropdown_unfolds_beyond_its_mask_and_closes_on_a_choice_or_a_tap_outside()
    {
        var panel = Box(Root, "Panel").Add(new Mask()).UiRect;
        var row = new Template("Row", row =>
        {
            row.Add<Toggle>();
            row.Add<Label>();
        });
        var dropdown = panel.Child("Size").Add(new Dropdown
        {
            Caption = panel.Child("Caption").Add(new Label()),
            OptionTemplate = row,
            Options = { "Small", "Large" },
        });

        Game.Click("Size");
        Game.Tap(Pixel(400, 400));
        Assert.Equal(["Small"], Game.VisibleTexts);

        Game.Click("Size");
        // The click works only if the open list escapes the panel's mask, as the driver refuses
        // controls that are masked.
        Game.Click("Large");
        Assert.Equal(1, dropdown.value);
        Assert.Equal(["Large"], Game.VisibleTexts);
    }

    [Fact]
    public void An_input_field_edits_at_its_caret_validates_and_ends_once()
    {
        var box = Box(Root, "Name");
        var field = box.Add(new InputField { Label = box.Child("Text").Add(new Label()) });
        field.Validator = (_, _, typed) => char.IsDigit(typed) ? '\0' : typed;
        List<string> ended = [];
        field.EditEnded += ended.Add;

        Game.Driver.Type("ignored");
        Game.Click("Name");
        // The digit is rejected, since the validator answers '\0'. Left and Backspace then remove
        // the emoji whole, though it is two chars, and b lands between a and c.
        Game.Driver.Type("a1😀c");
        Game.Driver.Strike(Keys.Left);
        Game.Driver.Strike(Keys.Backspace);
        Game.Driver.Type("b");
        Game.Tap(Pixel(0, 500));
        // The tap outside has already ended the edit, so Enter must not report it again.
        Game.Driver.Strike(Keys.Enter);

        Assert.Equal(["abc"], ended);
    }

    private static ScrollView AddScrollView(UiRect view) =>
        view.Add(new ScrollView { Content = view.Child("List").Place(Anchor.Top, default, new Vector2(200, 2000)) });
}
