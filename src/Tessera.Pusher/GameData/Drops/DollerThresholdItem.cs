namespace Tessera.Pusher.GameData.Drops;

/// <summary>A dollar tier: the odds and drop lists that apply from a dollar balance upward.</summary>
public sealed class DollerThresholdItem
{
    public string id = "";

    /// <summary>The balance at which the tier begins.</summary>
    public double yuzhi;

    public int slotIndex;
    public bool bonusDoller;
    public bool redServerSlotDoller;
    public bool dailyFixSlotReward;
    public List<string> dropCoinDropConfig = [];
    public List<string> bonusDropConfig = [];
}
