namespace Tessera.Pusher.GameData.Dormant;

/// <summary>A configuration for the lower quality tiers.</summary>
public sealed class RemoteConfigContainerLow
{
    public List<RemoteConfig>? remoteConfigsItems;
    public List<SlotItem>? slotItems;
    public List<EnemyConfigItem>? enemyItems;
    public List<DailyDollerThresholdItem>? dailyDollerThresholdItems;
}
