namespace Tessera.Pusher.GameData.Drops;

/// <summary>An upgrade that is bought with a set of toys.</summary>
public sealed class ToyLevelUpItem
{
    public ToyLevelUpType levelUpType;
    public float levelAdd;
    public int MaxLevel;
    public List<string> toys = [];
    public string detail = "";
    public string extra = "";
}

/// <summary>The table "Common/ToyLevelUpData".</summary>
public sealed class ToyLevelUpItemContainer
{
    public List<ToyLevelUpItem> toyLevelUpItems = [];
}
