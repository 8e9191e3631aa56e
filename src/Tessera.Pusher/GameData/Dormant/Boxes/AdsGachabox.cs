namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A box that is opened by watching adverts.</summary>
public sealed class AdsGachabox(List<AdGachaboxEntry> entries) : WeightedBox<AdGachaboxEntry>(entries);

/// <summary>One weighted prize of an advert box.</summary>
public sealed class AdGachaboxEntry : GachaboxEntry
{
    public int GachaboxItemIndex;
    public bool IsNeedShowAd;
}
