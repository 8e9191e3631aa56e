/*
 * Keeps buffs exclusive through BuffPropEvent: each start announces its type, and a running buff
 * that hears another type ends itself. Only a buff whose time runs out announces None; one that is
 * displaced stays silent, so it does not cancel its successor.
 */
namespace Tessera.Pusher.Board.Props;

/// <summary>A prop that changes what shots do; only one of these runs at a time, the newest.</summary>
public abstract class BuffProp(PropType type, string sourceName, string frameRateKey) : CountDownProp(type, sourceName)
{
    private Timer staticDownTimer = new(5);

    protected override void OnCreate() => this.Listen<BuffPropEvent>(e =>
    {
        // A buff hears its own start too, and the type check keeps it from ending itself.
        if (IsCountDown && e.propType != propType)
            End();
    });

    protected override void OnRun()
    {
        staticDownTimer.Reset();
        BoardServices.Raise(new BuffPropEvent { propType = propType });
        BoardServices.ReportFrameRate(frameRateKey);
    }

    protected override void OnTimeUp()
    {
        // Ends first, so that IsCountDown is already false when this buff hears its own None.
        End();
        BoardServices.Raise(new BuffPropEvent { propType = PropType.None });
    }

    protected override void OnFrame()
    {
        if (IsCountDown && staticDownTimer.Lap())
            BoardServices.ReportFrameRate(frameRateKey);
        base.OnFrame();
    }
}
