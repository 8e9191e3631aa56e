namespace Tessera.Pusher.Economy.Dormant;

/// <summary>A shop row that is paid for by watching an advert.</summary>
public sealed class ShopAdsItemModel(string shopItemID, ShopItemData row, AdvertisementItem advert)
    : ShopItemModel(shopItemID, row)
{
    public override string IconName => advert.ItemIcon;

    public override string Description => advert.Description;
}
