namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The levels over which a collection runs.</summary>
public sealed class CollectionItemData
{
    public int startLevel;
    public int endLevel;
}
