namespace Tessera.Pusher.Platform.Sdk.Defaults;

/// <summary>The remote configuration of a platform without the SDK: it never arrives.</summary>
internal sealed class DefaultRemoteConfig : IRemoteConfig
{
    public bool IsRemoteConfigReady() => false;

    public string GetRemoteConfig(string key) => "";
}
