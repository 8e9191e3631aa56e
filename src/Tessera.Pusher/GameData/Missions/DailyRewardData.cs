namespace Tessera.Pusher.GameData.Missions;

/// <summary>The sign-in reward of one day.</summary>
public sealed class DailyRewardData
{
    public int Day;

    /// <summary>A language key.</summary>
    public string Title = "";

    public string Description = "";
    public List<Reward> Rewards = [];
}

/// <summary>The table "Common/DailyRewardData".</summary>
public sealed class DailyRewardContainer
{
    public List<DailyRewardData> DailyRewards = [];
    public List<DailyRewardData> SecondDailyRewards = [];
}
