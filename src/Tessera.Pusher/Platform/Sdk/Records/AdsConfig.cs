namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>The SDK's advert configuration asset.</summary>
public sealed class AdsConfig
{
    public const string AssetPath = "Oriel/Android/Ads";

    public int app_id = 1;
    public int ad_version = 1;
    public AdsNetWork ads = new();
}

/// <summary>The mediating advert network and its units.</summary>
public sealed class AdsNetWork
{
    public NetWorkSource source = NetWorkSource.unknown;
    public string app_id = "";
    public List<AdUnit> units = [];
    public List<LocalExtrasNetwork> temporaryDic = [];
    public Dictionary<string, string> localExtras = [];
}

/// <summary>An extra setting of the network.</summary>
public sealed record LocalExtrasNetwork(LocalExtralNetworkAction key, string value);

/// <summary>The extra settings that the network can have.</summary>
public enum LocalExtralNetworkAction
{
    pangle_sdk_app_id,
    snap_app_id,
}
