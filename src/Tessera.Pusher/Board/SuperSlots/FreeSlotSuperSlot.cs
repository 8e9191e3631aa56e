/*
 * Adds the spins once at the start, yet the prize still lasts its full time before it ends.
 */
namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Grants a few spins.</summary>
public sealed class FreeSlotSuperSlot() : ASuperSlotDelay(SuperSlotType.FreeSlots)
{
    public const int Spins = 3;

    protected override void SuperSlotStart() =>
        LocalServerService.Instance.ModifyMoney(CurrencyType.Slot, Spins, autoSave: true);
}
