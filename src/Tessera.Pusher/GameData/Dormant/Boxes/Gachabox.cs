namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A box that is bought, singly or several at a time.</summary>
public sealed class Gachabox(List<GachaboxEntry> entries, GachaboxConfig config) : WeightedBox<GachaboxEntry>(entries)
{
    public readonly GachaboxConfig config = config;
}

/// <summary>The prices and the free interval of a box.</summary>
public sealed class GachaboxConfig
{
    public GachaboxType Type;
    public Payment OncePrice = new();
    public Payment MultiplePrice = new();
    public int MultipleCount;
    public int SpecialCount;
    public TimeSpan FreeInterval;
    public Reward FixedReward = new();
}
