namespace Tessera.Pusher.GameData.Remote;

/// <summary>What <see cref="FireBaseManager"/> needs of the device, the publisher's SDK and the player.</summary>
public interface IRemoteConfigHost
{
    bool IsHighQuality { get; }

    bool IsRemoteConfigReady { get; }

    /// <summary>The player mirror's counters; none until it has applied its first push.</summary>
    CurrencyCollectItem? PlayerCounters { get; }

    string? GetRemoteConfig(string key);

    /// <summary>Sends a game-analytics event with the value 0.</summary>
    void SendGAStatistic(string eventName);

    /// <summary>Has the local server clear the player's pending-report flag.</summary>
    void SendPostFirebaseFinish();
}
