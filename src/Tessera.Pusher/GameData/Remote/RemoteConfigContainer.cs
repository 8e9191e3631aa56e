using Newtonsoft.Json;

namespace Tessera.Pusher.GameData.Remote;

/// <summary>A configuration: switches and limits, and rows to merge into the design tables.</summary>
public sealed class RemoteConfigContainer
{
    /// <summary>Only the first row is used.</summary>
    public List<RemoteConfig>? remoteConfigsItems;

    public List<SlotItem>? slotItems;
    public List<EnemyConfigItem>? enemyItems;
    public List<DailyDollerThresholdItem>? dailyDollerThresholdItems;

    [JsonIgnore]
    public RemoteConfig? FirstRow => remoteConfigsItems?.FirstOrDefault();
}
