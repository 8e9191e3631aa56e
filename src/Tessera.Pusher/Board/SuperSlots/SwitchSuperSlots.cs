namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>A super slot that switches a rule on for as long as it lasts.</summary>
public abstract class SwitchSuperSlot(SuperSlotType type, Func<bool, IGameEvent> announcement) : ASuperSlotDelay(type)
{
    protected override void SuperSlotStart() => BoardServices.Raise(announcement(true));

    protected override void SuperSlotEnd() => BoardServices.Raise(announcement(false));
}

/// <summary>Shots cost nothing.</summary>
public sealed class FreeShotSuperSlot()
    : SwitchSuperSlot(SuperSlotType.FreeShot, on => new FreeShootSuperSlotEvent { isFreeShoot = on });

/// <summary>Coins pay double.</summary>
public sealed class DoubleGoldSuperSlot()
    : SwitchSuperSlot(SuperSlotType.DoubleGold, on => new DoubleCoinSuperSlotEvent { isDoubleCoin = on });

/// <summary>Every shot is three burning coins.</summary>
public sealed class PowerShotSuperSlot()
    : SwitchSuperSlot(SuperSlotType.PowerShot, on => new PowerShotEvent { isPowerShot = on });
