namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>One advert slot that the SDK knows by its placement name.</summary>
public sealed class AdUnit
{
    public string name = "";
    public AdType type;
    public string unit_id = "";
    public NetWorkSource source;
    public bool serverCallBack;
    public List<LocalExtrasAdUnit> temporaryDic = [];
    public Dictionary<string, string> localExtras = [];

    public static AdUnit getUnKnownAdUnit() =>
        new() { type = AdType.unknown, name = "unknown", unit_id = "unknown", source = NetWorkSource.unknown };

    public override string ToString() => name;
}

/// <summary>An extra setting of one unit.</summary>
public sealed record LocalExtrasAdUnit(LocalExtralAdUnitAction key, string value);

/// <summary>The extra settings that a unit can have.</summary>
public enum LocalExtralAdUnitAction
{
    facebook_native,
    facebook_native_banner,
}
