/*
 * Drops its items through the slot drum's effects at the start, which spends no spin and announces
 * no finish. Without a drum nothing drops, but the prize still runs its time.
 */
namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Drops some of everything of which the player may still win more.</summary>
public sealed class SuperSlotsSuperSlot() : ASuperSlotDelay(SuperSlotType.SuperSlots)
{
    public int dropCoinNum = 50;
    public int dropToyNum = 8;
    public int dropDollarNum = 50;
    public int dropAmazonNum = 1;

    protected override void SuperSlotStart()
    {
        if (SlotManager.Instance is not { } wheel)
            return;

        wheel.AddEffect(SlotType.Coin, dropCoinNum, "");
        wheel.AddEffect(SlotType.Toy, dropToyNum, "");
        // Dollars and cards each have their own limit, so reaching one does not hold back the
        // other.
        if (!PlayerCharacter.Instance.isTodayDollerMax)
            wheel.AddEffect(SlotType.Doller, dropDollarNum, "");
        if (!PlayerCharacter.Instance.IsAmazeCarMax())
            wheel.AddEffect(SlotType.Card, dropAmazonNum, "");
    }
}
