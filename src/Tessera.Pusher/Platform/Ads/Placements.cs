namespace Tessera.Pusher.Platform.Ads;

/// <summary>Sorts the game's placements by kind, and maps them to the three placements that the SDK knows.</summary>
public static class Placements
{
    public const string RewardedVideo = "RewardedVideo";
    public const string Interstitial = "Interstitial";
    public const string Banner = "Banner";

    public static bool IsRewarded(this AdsPlacementType placement) => placement.ToString().Contains("RV");

    public static bool IsInterstitial(this AdsPlacementType placement) => placement.ToString().Contains("Inter");

    /// <summary>Whether the advert covers the game, which stands still meanwhile.</summary>
    public static bool IsFullScreen(this AdsPlacementType placement) =>
        placement.IsRewarded() || placement.IsInterstitial();

    public static AdType ToAdType(this AdsPlacementType placement) => placement switch
    {
        AdsPlacementType.Banner => AdType.banner,
        _ when placement.IsRewarded() => AdType.rewarded,
        _ when placement.IsInterstitial() => AdType.inter,
        _ => AdType.unknown,
    };

    public static AdsPlacementType ToPlacement(this AdType type) => type switch
    {
        AdType.rewarded => AdsPlacementType.RV_init,
        AdType.inter => AdsPlacementType.Inter_init,
        AdType.banner => AdsPlacementType.Banner,
        _ => AdsPlacementType.Unknown,
    };

    /// <summary>All rewarded placements share one unit, whose callbacks come back as <c>RV_init</c>.</summary>
    public static AdsPlacementType ToPlacement(this AdUnit unit) => unit.name switch
    {
        RewardedVideo => AdsPlacementType.RV_init,
        Interstitial => AdsPlacementType.Inter_init,
        Banner => AdsPlacementType.Banner,
        _ => AdsPlacementType.Unknown,
    };

    /// <summary>The name of the placement's game-analytics event for a step, such as "RV_WALL:CLICK".</summary>
    public static string EventName(this AdsPlacementType placement, string step) =>
        $"{placement.ToString().ToUpperInvariant()}:{step}";
}
