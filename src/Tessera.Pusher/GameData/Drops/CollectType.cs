namespace Tessera.Pusher.GameData.Drops;

/// <summary>The kind of board item that a drop spawns.</summary>
public enum CollectType
{
    coinItem,
    box,
    card,
    doller,
    props,
    toy,
    bigCoinItem,
    bigDollarItem,
    bigDollarShakeItem,
    middleDollarItem,
    middleCoinItem,
    plateCoinItem,
    none,
}
