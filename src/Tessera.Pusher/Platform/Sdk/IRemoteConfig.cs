namespace Tessera.Pusher.Platform.Sdk;

/// <summary>The SDK's remote configuration; an unknown key reads as the empty text.</summary>
public interface IRemoteConfig
{
    bool IsRemoteConfigReady();

    string GetRemoteConfig(string key);
}
