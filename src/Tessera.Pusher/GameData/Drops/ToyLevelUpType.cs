namespace Tessera.Pusher.GameData.Drops;

/// <summary>The board bonus that a set of toys raises.</summary>
public enum ToyLevelUpType
{
    Max_Recover_Coins,
    Energy_Recover_Times,
    Wall_Time,
    Fire_Time,
    Green_Coin_Appear_Rate,
    Special_Coins_Appear_Rate,
    Frozen_Time,
    Shake_Power,
}
