namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Ends at once, and pays nothing.</summary>
public sealed class GreenSuperSlot() : ASuperSlot(SuperSlotType.Green1000)
{
    public override void Run() => SuperSlotOver();
}
