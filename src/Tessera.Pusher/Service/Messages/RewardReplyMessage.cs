namespace Tessera.Pusher.Service.Messages;

/// <summary>The sign-in day that was claimed and what it granted.</summary>
public sealed class RewardReplyMessage
{
    public List<Reward> Rewards = [];
    public int day;
}
