namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The set-up of an endless run.</summary>
public sealed class EndlessLevelData
{
    public string ItemID = "";
    public float InitSpeed;
    public float LevelInitPosition;
    public List<string> levelConfigs = [];
}
