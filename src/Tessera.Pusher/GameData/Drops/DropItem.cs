namespace Tessera.Pusher.GameData.Drops;

/// <summary>One weighted entry of a tier's drop list.</summary>
public sealed class DropItem
{
    public string id = "";
    public CollectType CollectType;
    public int weight;
}
