namespace Tessera.Pusher.Platform.Sdk.Dormant;

/// <summary>Everything that the SDK's build step is configured with.</summary>
public abstract class OrielConfig
{
    public AdsConfig adsConfig = new();
    public EventConfig eventConfig = new();
    public RemoteConfig remoteConfig = new();
    public OrielBuildConfig buildConfig = new();
    public string branchName = "";
    public string version = "";

    /// <summary>The values that remote keys have until the real ones arrive.</summary>
    public sealed class RemoteConfig
    {
        public Dictionary<string, string> defaultConfig = [];
    }
}

/// <summary>The configuration of an Android build.</summary>
public sealed class OrielConfigAndroid : OrielConfig;

/// <summary>The configuration of an iOS build.</summary>
public sealed class OrielConfigiOS : OrielConfig;
