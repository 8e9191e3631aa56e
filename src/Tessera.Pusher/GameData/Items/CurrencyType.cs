namespace Tessera.Pusher.GameData.Items;

/// <summary>The balances a player holds, and the real-money price unit <c>CNY</c>.</summary>
public enum CurrencyType
{
    Gold,
    Diamond,
    CNY,
    Doller,
    AmazeCard,
    ShootCoin,
    Slot,
    Bonus,
    PlateCoin,
}
