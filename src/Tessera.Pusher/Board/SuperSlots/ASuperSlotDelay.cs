namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>A super slot that lasts a fixed time, even when its work is done at once.</summary>
public abstract class ASuperSlotDelay(SuperSlotType type) : ASuperSlot(type)
{
    /// <summary>Seconds of game time.</summary>
    public int during = 30;

    public override void Run() => StartRoutine(async token =>
    {
        BoardServices.Raise(new SuperSlotCountDownEvent { during = during });
        SuperSlotStart();
        await Wait.Seconds(during, token);
        SuperSlotEnd();
        SuperSlotOver();
    });

    protected abstract void SuperSlotStart();

    protected virtual void SuperSlotEnd() { }
}
