/*
 * Drives touch gestures through the app's reported button and pointer state, and compares what the
 * swipe, tap and joystick components make of it. PressAndMove and Release form one gesture, and
 * they step the game between reports so that each change is seen in its own frame. One headless
 * app is shared by the helpers and disposed after the test.
 */
namespace Tessera.Pusher.Tests.Board.Dormant;

public sealed class GestureTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.DesignSize / 2;

    private readonly HeadlessApp game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Swipes_and_taps_are_told_apart_and_three_quick_taps_are_one_pair()
    {
        List<string> heard = [];
        var input = new SceneObject("Input").Add<TouchInput>();
        input.OnSwipe += direction => heard.Add($"{direction}");
        input.OnDelayedSingleTap += () => heard.Add("single");
        input.OnDoubleTap += () => heard.Add("double");

        // Two drags and three taps. (-90, 40) is mostly sideways and reads as Left, (10, 60) as
        // Up, while (5, 5) is too short for a swipe and counts as a tap. The third tap must not
        // pair with the second, so "double" is heard once.
        foreach (var movement in (Vector2[])[new(-90, 40), new(10, 60), new(5, 5), default, default])
        {
            PressAndMove(movement);
            Release();
        }

        Assert.Equal(["Left", "Up", "single", "double", "single"], heard);
    }

    [Fact]
    public void A_joystick_writes_its_axis_while_it_is_held()
    {
        var model = new Steering();
        var pad = new SceneObject("Ui").Add<Canvas>().UiRect.Child("Pad");
        pad.Add(new Image());
        pad.Add(new DataContext { Source = model });
        var stick = pad.Child("Base").Place(Anchor.Center, default, default);
        pad.Add(new JoystickBinder
        {
            path = nameof(Steering.Axis),
            flagPath = nameof(Steering.IsHeld),
            joystickBase = stick.Transform,
            knob = stick.Child("Knob").Transform,
        });
        game.Step();

        PressAndMove(new Vector2(55, 0));
        Assert.Equal((new Vector2(0.5f, 0), true, true), (model.Axis, model.IsHeld, stick.SceneObject.ActiveSelf));
        Release();

        Assert.Equal((Vector2.Zero, false, false), (model.Axis, model.IsHeld, stick.SceneObject.ActiveSelf));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The press is stepped at the middle before the pointer moves, which gives the gesture a fixed
    /// starting point.
    /// </summary>
    private void PressAndMove(Vector2 movement)
    {
        game.App.Input.ReportButton(true, Middle);
        game.Step();
        game.App.Input.ReportPointer(Middle + movement);
        game.Step();
    }

    /// <summary>
    /// Releasing at the pointer's current place adds no further movement.
    /// </summary>
    private void Release()
    {
        game.App.Input.ReportButton(false, game.App.Input.Pointer);
        game.Step();
    }

    private sealed class Steering : BindableObject
    {
        public Vector2 Axis { get; set; }

        public bool IsHeld { get; set; }
    }
}
