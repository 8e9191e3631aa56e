namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>How a buff is shown.</summary>
public sealed class BuffItemData
{
    public BuffType type;
    public string detail = "";
    public string icon = "";
    public Range range = new();
}

/// <summary>What a buff improves.</summary>
public enum BuffType
{
    Power,
    Focal,
    IncentiveBonus,
    ResistWind,
}
