namespace Tessera.Pusher.GameData.Drops;

/// <summary>One weighted thing that an enemy or a box can drop.</summary>
public sealed class DropOutItem
{
    public string id = "";
    public ItemType type;

    /// <summary>A currency, prop or box id, according to <see cref="type"/>.</summary>
    public string dropID = "";

    public string detail = "";
    public int weight;
}
