namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>The reward for logging in on one day.</summary>
public sealed class DayLoginReward
{
    public int day;
    public ItemReferenceData itemRef = new(ItemType.None, "");
    public int count;
}
