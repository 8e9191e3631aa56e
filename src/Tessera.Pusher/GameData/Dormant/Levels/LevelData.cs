namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>A level of the story.</summary>
public sealed class LevelData
{
    public int LevelID;
    public int LevelIndex;
    public LevelCategory levelCategory;
    public string templateName = "";
    public string templateTip = "";
    public bool tourist;
    public string detail = "";
}

/// <summary>A table of levels and their modes.</summary>
public sealed class LevelContainer
{
    public List<LevelData> LevelList = [];
    public List<LevelModeData> levelModeList = [];
}
