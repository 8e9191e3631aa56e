namespace Tessera.Pusher.Board.Dormant.Gestures;

/// <summary>The buttons that keys and gestures stand for.</summary>
[Flags]
public enum VirtualButton
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Bomb = 16,
    Skill = 32,
    SingleTap = 64,
}

/// <summary>A gesture; the swipes have the values of their <see cref="SwipeDirection"/>.</summary>
public enum SwipeInput
{
    Up,
    Down,
    Left,
    Right,
    None,
    SingleTap,
    DoubleTap,
}

/// <summary>Turns keys and gestures into virtual buttons, each of which is down for one frame.</summary>
public sealed class GameInput : SceneSingleton<GameInput>
{
    public required TouchInput touchInput;
    public List<InputConfig> inputConfigs = [];

    private VirtualButton gestured;
    private VirtualButton previous;

    private VirtualButton Held => gestured | ButtonsOf(config => App.Current.Input.WasStruck(config.keys));

    /// <summary>Whether the button has come down in this frame.</summary>
    public bool IsButtonDown(VirtualButton button) => (Held & ~previous & button) != 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        touchInput.OnSwipe += direction => Press((SwipeInput)direction);
        touchInput.OnSingleTap += () => Press(SwipeInput.SingleTap);
        touchInput.OnDoubleTap += () => Press(SwipeInput.DoubleTap);
    }

    protected override void OnEnable() => StartRoutine(async token =>
    {
        while (Enabled)
        {
            await Wait.EndOfFrame(token);
            (previous, gestured) = (Held, VirtualButton.None);
        }
    });

    private void Press(SwipeInput gesture) => gestured |= ButtonsOf(config => config.swipeInput == gesture);

    private VirtualButton ButtonsOf(Func<InputConfig, bool> matches) =>
        inputConfigs.Where(matches).Aggregate(VirtualButton.None, (all, config) => all | config.button);

    /// <summary>What presses a button. The arrow keys are the sides of the two axes.</summary>
    public sealed record InputConfig(VirtualButton button, Keys keys = Keys.None, SwipeInput swipeInput = SwipeInput.None);
}
