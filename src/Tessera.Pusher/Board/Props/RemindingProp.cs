namespace Tessera.Pusher.Board.Props;

/// <summary>A prop whose button draws attention to itself after a minute of real time without use.</summary>
public abstract class RemindingProp(PropType type, string sourceName) : CountDownProp(type, sourceName)
{
    private Timer tipTimer = new(60, ignoreScale: true);

    /// <summary>Whether the reminder is on.</summary>
    public bool run { get; protected set => SetProperty(ref field, value); }

    public override void Run()
    {
        run = false;
        tipTimer.Reset();
        base.Run();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsCountDown && !run)
            run = tipTimer.Lap();
    }
}
