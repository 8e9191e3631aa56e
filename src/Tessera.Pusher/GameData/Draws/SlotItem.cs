namespace Tessera.Pusher.GameData.Draws;

/// <summary>One outcome of the slot drum.</summary>
public sealed class SlotItem
{
    public string id = "";
    public SlotType slotType;
    public string name = "";
    public string detail = "";
    public string icon = "";
    public int num;
    public int weight;

    /// <summary>The weight at each dollar tier, indexed by <see cref="DollerThresholdItem.slotIndex"/>.</summary>
    public List<int> weightList = [];
}

/// <summary>The table "Common/SlotData".</summary>
public sealed class SlotContainer
{
    public List<SlotItem> slotItems = [];
}
