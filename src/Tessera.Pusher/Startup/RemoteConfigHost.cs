/*
 * Passes the configuration's questions and events on to the singletons that deal with them, and
 * keeps no state of its own.
 */
namespace Tessera.Pusher.Startup;

/// <summary>Connects the configuration to the quality tier, the SDK, the player and the local server.</summary>
public sealed class RemoteConfigHost : IRemoteConfigHost
{
    public bool IsHighQuality => QualityManager.Quality == Quality.High;

    public bool IsRemoteConfigReady => SdkManager.getInstance().IsRemoteConfigReady();

    /// <summary>
    /// Null until isInitPlayerMsg is set, so counters that are not there yet differ from counters
    /// at 0.
    /// </summary>
    public CurrencyCollectItem? PlayerCounters =>
        PlayerCharacter.Instance is { isInitPlayerMsg: true } player ? player.PlayerMsg.CurrencyCollect : null;

    public string? GetRemoteConfig(string key) => SdkManager.getInstance().GetRemoteConfig(key);

    public void SendGAStatistic(string eventName) => StatisticManager.SendGAStatistic(eventName);

    /// <summary>
    /// Without a LocalService the signal is dropped, not kept.
    /// </summary>
    public void SendPostFirebaseFinish() => ClientService.Instance.LocalService?.SendPostFirebaseFinish();
}
