/*
 * Holds plain rows of advert units, each with its placement, format and identifiers, and the
 * container that lists them.
 */
namespace Tessera.Pusher.GameData.Adverts;

/// <summary>The advert units of one placement.</summary>
public sealed class ApplovinAdvertisement
{
    public string ItemID = "";
    public AdsPlacementType Category;
    public AdType ItemAdsType;
    public string Description = "";
    public string androidID = "";
    public string iosID = "";

    /// <summary>
    /// Computed at each read, so it follows later changes to androidID.
    /// </summary>
    public string AdID => androidID;
}

/// <summary>The table "Common/ApplovinAdsData".</summary>
public sealed class ApplovinAdsContainer
{
    public List<ApplovinAdvertisement> advertisements = [];
}
