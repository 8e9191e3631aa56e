namespace Tessera.Pusher.Backend;

/// <summary>The backend's reply with the highest balances it allows.</summary>
public sealed class GetMaxValueData
{
    public MaxValueData data = new();
}

/// <summary>The highest gold, dollar and gift-card balances.</summary>
public sealed class MaxValueData
{
    public int score;
    public float dollar;
    public int amazon;
}
