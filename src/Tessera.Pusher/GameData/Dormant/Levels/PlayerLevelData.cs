namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>A player rank with its mission and rewards.</summary>
public sealed class PlayerLevelData
{
    public int Level;
    public int Score;
    public string Title = "";
    public string IconName = "";
    public string BarName = "";
    public string BarBgName = "";
    public int MissionID;
    public string MissionDesc = "";
    public List<Reward> Rewards = [];
}

/// <summary>A table of player ranks and their missions.</summary>
public sealed class PlayerLevelDataContainer
{
    public List<PlayerLevelData> PlayerLevels = [];
    public List<PlayerMissionData> PlayerMissions = [];
}
