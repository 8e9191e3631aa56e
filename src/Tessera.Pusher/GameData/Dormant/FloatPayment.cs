namespace Tessera.Pusher.GameData.Dormant;

/// <summary>A price that may have a fraction.</summary>
public sealed class FloatPayment
{
    public CurrencyType Currency;
    public float Price;
}
