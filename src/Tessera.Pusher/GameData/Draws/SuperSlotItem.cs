/*
 * Describes the weighted outcomes of the super slot. GameDataSet stores the rows by superSlotType,
 * so a later row replaces an earlier one of the same type.
 */
namespace Tessera.Pusher.GameData.Draws;

/// <summary>One outcome of the super slot.</summary>
public sealed class SuperSlotItem
{
    public string id = "";
    public string detail = "";
    public string content = "";
    public string effectIcon = "";
    public string icon = "";
    public SuperSlotType superSlotType;
    public int weight;
}

/// <summary>The table "Common/SuperSlotData".</summary>
public sealed class SuperSlotContainer
{
    public List<SuperSlotItem> superSlotItems = [];
}
