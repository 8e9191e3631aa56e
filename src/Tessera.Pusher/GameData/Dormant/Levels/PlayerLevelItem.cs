namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The experience that a player level takes.</summary>
public sealed class PlayerLevelItem
{
    public int level;
    public string detail = "";
    public int needEmpirical;
}

/// <summary>A table of player levels.</summary>
public sealed class PlayerLevelItemContainer
{
    public List<PlayerLevelItem> levelItems = [];
}
