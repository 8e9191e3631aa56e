/*
 * Names what a slot spin can yield. Members are numbered by position from Coin at 0, so inserting
 * one renumbers those after it.
 */
namespace Tessera.Pusher.GameData.Draws;

/// <summary>The outcome of a slot spin.</summary>
public enum SlotType
{
    Coin,
    Doller,
    CoinTower,
    Card,
    Miss,
    Toy,
    Props,
    Box,
    PourCoin,
    FreeShoot,
    AutoShoot,
    CoinDouble,
    shake,
    Clear,
    EnemyCoin,
    PourDoller,
    CoinMiddle,
    DollarMiddle,
    PourCoinMiddle,
    PourDollarMiddle,
    PlateCoinItem,
}
