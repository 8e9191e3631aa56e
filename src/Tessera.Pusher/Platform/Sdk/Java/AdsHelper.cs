using System.Collections.Concurrent;

namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>The configured advert units, and the callbacks on their way from Java to the main thread.</summary>
internal sealed class AdsHelper(IReadOnlyList<AdUnit> units)
{
    public readonly IReadOnlyList<AdUnit> ads = units;
    public readonly ConcurrentQueue<CallBackSession> callDelegate = new();

    public static AdType GetAdType(string name) => Parse(name, "adType:", AdType.unknown);

    public static AdAction GetAdAction(string name) => Parse(name, "adAction:", AdAction.unknown);

    /// <summary>The unit of that placement or, for the placement "unknown", the first one of that type.</summary>
    public AdUnit? parseAdPlacementName(string adType, string adPlacement)
    {
        adType = adType.ToLowerInvariant();
        adPlacement = adPlacement.ToLowerInvariant();
        EngineLog.Info("adType:" + adType + " adPlacement:" + adPlacement);
        if (string.IsNullOrWhiteSpace(adType))
            throw new ArgumentException("adType can't be null or empty");

        if (adPlacement == "unknown")
        {
            var type = GetAdType(adType);
            return ads.FirstOrDefault(unit => unit.type == type);
        }

        var found = ads.FirstOrDefault(unit => unit.name.Equals(adPlacement, StringComparison.OrdinalIgnoreCase));
        EngineLog.Info("ads find unit is:" + found);
        return found;
    }

    /// <summary>Delivers the oldest callback, if there is one; without a listener it is dropped.</summary>
    public void Pump(IAdListener? listener)
    {
        if (callDelegate.TryDequeue(out var session) && listener is not null)
            session.DeliverTo(listener);
    }

    private static T Parse<T>(string name, string label, T unknown) where T : struct, Enum
    {
        if (!Enum.TryParse(name, ignoreCase: true, out T value))
        {
            EngineLog.Error($"Unknown {label}{name}");
            return unknown;
        }

        EngineLog.Info(label + value);
        return value;
    }
}
