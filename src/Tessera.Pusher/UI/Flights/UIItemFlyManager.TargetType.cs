namespace Tessera.Pusher.UI.Flights;

public sealed partial class UIItemFlyManager
{
    /// <summary>The counter that a flying reward heads for.</summary>
    public enum TargetType
    {
        GoldReward,
        DailyRewardGold,
        AdRewardGold,
        Slot,
    }
}
