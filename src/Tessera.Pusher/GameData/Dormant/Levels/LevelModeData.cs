namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>A run of levels that share a theme.</summary>
public sealed class LevelModeData
{
    public LevelCategory levelCategory;
    public string title = "";
    public string zhuti = "";
    public string bg = "";
    public int startLevel;
    public int endLevel;
}
