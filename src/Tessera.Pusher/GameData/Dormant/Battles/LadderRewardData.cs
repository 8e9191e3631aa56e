namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The rewards of a ladder rank.</summary>
public sealed class LadderRewardData
{
    public string RewardID = "";
    public List<Reward> Rewards = [];
}
