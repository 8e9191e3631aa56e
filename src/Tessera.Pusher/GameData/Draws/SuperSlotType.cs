namespace Tessera.Pusher.GameData.Draws;

/// <summary>The outcome of a full super-slot meter.</summary>
public enum SuperSlotType
{
    FreeSlots,
    SuperSlots,
    FreeShot,
    DoubleGold,
    BigSlot,
    PowerShot,
    HugeShake,
    Green1000,
    AllGreen,
    None,
}
