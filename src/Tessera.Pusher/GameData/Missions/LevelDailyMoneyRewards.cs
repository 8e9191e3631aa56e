namespace Tessera.Pusher.GameData.Missions;

/// <summary>The reward backend's list of daily-money stages.</summary>
public sealed class LevelDailyMoneyRewards
{
    public List<LevelDailyMoneyRewardItem> data = [];
    public bool flag;
}

/// <summary>One stage of the daily-money challenge.</summary>
public sealed class LevelDailyMoneyRewardItem
{
    public int id;
    public string name = "";
    public string country = "";
    public int duration;
    public string token_type = "";
    public int total;
    public float amount;
}
