namespace Tessera.Pusher.GameData.Items;

/// <summary>A price in whole units of a currency.</summary>
public sealed class Payment
{
    public CurrencyType Currency;
    public int Price;
}
