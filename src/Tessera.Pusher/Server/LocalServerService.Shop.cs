/*
 * Sells the shop's offers and grants what has been paid for. BuyShopItem checks an offer and then
 * sends it to an advert, to the platform's store or to a payment from a balance. Balance and store
 * purchases of shop items are granted by LocalAddShopItem, while an advert grants its own reward
 * rows in OnAdPurchaseEnded. Store results arrive through the events that InitIAP attaches, so it
 * has to run before a store purchase can be delivered.
 */
namespace Tessera.Pusher.Server;

// Shop offers, paid with a balance, with an advert or through the platform's store.
public sealed partial class LocalServerService
{
    public void BuyShopItem(string id)
    {
        // Held across payment and grant, so the writer cannot read the documents between the two.
        // LocalAddShopItem enters the same lock again, which a Lock allows on one thread.
        using var edit = Edit();
        // The order of the branches matters: the package check stands before both the store and
        // the balance, so a refused package costs nothing.
        if (FindOffer(id) is not { } offer)
            ReplyBuyShopItem(InventoryResult.InvalidItemID, id);
        else if (!CanAfford(offer.Currency, offer.IntPrice))
            ReplyBuyShopItem(GetInventoryOutOfMoneyError(offer.Currency), id);
        else if (offer.Category == ItemType.Advertisement)
            AdPurchaseProductItem(id, offer.ItemRef.ItemID);
        else if (PackageOf(offer) is { } package && (CheckPackageFlag(package.ItemCategory) || !IsInPeriod(package)))
            ReplyBuyShopItem(InventoryResult.AlreadyBought, id);
        else if (offer.Currency == CurrencyType.CNY)
            PurchaseProductItem(offer.ProductID);
        else
        {
            Spend(offer.Currency, offer.IntPrice);
            // LocalAddShopItem looks the offer up and checks the package once more, because store
            // deliveries reach it without passing through this method.
            ReplyBuyShopItem(LocalAddShopItem(id), id);
        }
    }

    /// <summary>Grants an offer that has been paid for, and answers whether that was possible.</summary>
    public InventoryResult LocalAddShopItem(string id)
    {
        if (FindOffer(id) is not { } offer)
            return InventoryResult.InvalidItemID;

        using var edit = Edit();
        // A one-off package sets its flag before the grant, so a second call answers
        // AlreadyBought. A repeatable one neither tests nor sets the flag, but must still be
        // within its period.
        if (PackageOf(offer) is { } package)
        {
            if (!IsInPeriod(package) || (!package.IsRepeatBuy && CheckPackageFlag(package.ItemCategory)))
                return InventoryResult.AlreadyBought;
            if (!package.IsRepeatBuy)
                SetPackageFlag(package.ItemCategory);
        }

        AddItem(offer.ItemRef);
        CommitInventory();
        CommitPlayer();
        CommitState();
        return InventoryResult.Success;
    }

    /// <summary>There is no reply when no advert can be shown, or when it is skipped.</summary>
    public void AdPurchaseProductItem(string id, string advertID)
    {
        // The offer's id only labels the reply; the advert's row decides which advert is opened
        // and what is granted.
        if (gameData.GetAdvertisementItemData(advertID) is { } advert)
            Utils.OpenAd(advert.Category, result => OnAdPurchaseEnded(id, advert, result));
        else
            ReplyBuyShopItem(InventoryResult.InvalidItemID, id);
    }

    /// <summary>
    /// One shared bit is enough: with 0101 stored, asking for 0110 is true. A flag of zero is never
    /// set.
    /// </summary>
    public bool CheckPackageFlag(PackageCategoryFlag flag) => (flag & player.PaymentState.PackageFlag) != 0;

    /// <summary>
    /// Returns before the outcome is known here; the store's events bring it. Without a provider
    /// nothing is started.
    /// </summary>
    private static void PurchaseProductItem(string productID) =>
        ServiceProviderManager.Instance?.Purchase(new PurchaseArgs(productID));

    /// <summary>
    /// Only Diamond has an error of its own; another currency is logged and still gets an answer.
    /// </summary>
    private static InventoryResult GetInventoryOutOfMoneyError(CurrencyType currency)
    {
        if (currency == CurrencyType.Diamond)
            return InventoryResult.NotEnoughRuble;

        logger.Error("Unsupported currency type {0}", currency);
        return InventoryResult.NotEnoughGold;
    }

    /// <summary>
    /// Both ends are included, but a period whose start equals its end contains no moment. A
    /// package that does not enable its period is available at any time.
    /// </summary>
    private static bool IsInPeriod(PackageItemData package)
    {
        var (start, end, now) = (package.Period.StartDate, package.Period.EndDate, TimeUtility.Now);
        return !package.EnablePeriod || (start < end && start <= now && now <= end);
    }

    /// <summary>
    /// An offer in the package category that refers to a currency is sold as plain currency,
    /// without flag or period.
    /// </summary>
    private static bool SellsPackage(ShopItemData offer) =>
        offer.Category == ItemType.Package && offer.ItemRef.ItemType != ItemType.Currency;

    private void SetPackageFlag(PackageCategoryFlag flag) => player.PaymentState.PackageFlag |= flag;

    /// <summary>An offer counts as missing when what it sells is, so that nobody pays for nothing.</summary>
    private ShopItemData? FindOffer(string id) =>
        gameData.GetShopItemData(id) is { } offer
        && CanGrant(offer.ItemRef)
        && (!SellsPackage(offer) || PackageOf(offer) is not null)
            ? offer
            : null;

    /// <summary>
    /// Null means that the offer sells no package. The other cause, a missing row, has been ruled
    /// out for offers that come from FindOffer.
    /// </summary>
    private PackageItemData? PackageOf(ShopItemData offer) =>
        SellsPackage(offer) ? gameData.GetPackageItemData(offer.ItemRef.ItemID) : null;

    /// <summary>
    /// Item types not listed are refused, so a new type needs a case here before an offer can sell
    /// it.
    /// </summary>
    private bool CanGrant(ItemReferenceData item) => item.ItemType switch
    {
        ItemType.Currency => gameData.GetCurrencyItemData(item.ItemID) is { } row && HasBalance(row.CurrencyType),
        ItemType.Character or ItemType.PusherSkin => FindSkin(item.ItemType, item.ItemID) is not null,
        ItemType.Package => gameData.GetPackageItemData(item.ItemID) is not null,
        ItemType.Advertisement => gameData.GetAdvertisementItemData(item.ItemID) is not null,
        _ => false,
    };

    private void OnAdPurchaseEnded(string id, AdvertisementItem advert, AdsResult result)
    {
        if (result == AdsResult.Finished)
        {
            // The advert's callback may run after BuyShopItem has left its scope, so it takes the
            // lock itself.
            using var edit = Edit();
            AddItems(advert.RewardItems);
            CommitAll();
            ReplyBuyShopItem(InventoryResult.Success, id);
        }
        else if (result != AdsResult.Skipped)
        {
            ReplyBuyShopItem(InventoryResult.PurchaseFailed, id);
        }
    }

    /// <summary>
    /// Call this once: a second call would attach the handlers again, and each purchase would then
    /// be delivered twice. The products are registered before Init, so the store starts with the
    /// full list.
    /// </summary>
    private void InitIAP()
    {
        if (ServiceProviderManager.Instance is not { } store)
            return;

        foreach (var product in gameData.productDataDictionary.Values)
            store.Products.AddProductData(product);
        store.Init();
        store.PurchaseSucceeded += OnPurchaseSucceeded;
        store.PurchaseFailed += OnPurchaseFailed;
        store.RestoreProductItem += OnRestoreProductItem;
    }

    private void OnPurchaseSucceeded(PurchaseArgs args)
    {
        if (FindProduct(args) is { } item)
            ReplyPurchase(item, Deliver(item));
    }

    private void OnPurchaseFailed(PurchaseArgs args, string error)
    {
        if (FindProduct(args) is { } item)
            ReplyPurchase(item, InventoryResult.PurchaseFailed, error);
    }

    /// <summary>
    /// Delivers like a purchase but sends no purchase reply.
    /// </summary>
    private void OnRestoreProductItem(PurchaseArgs args)
    {
        if (FindProduct(args) is { } item)
            Deliver(item);
    }

    private ProductDataRef? FindProduct(PurchaseArgs args)
    {
        var item = gameData.GetProductData(args.productID)?.itemRef;
        // An undefined category has to stop here, because Deliver and ReplyPurchase treat whatever
        // is not a ShopItem as a character.
        if (item is null || Enum.IsDefined(item.category))
            return item;

        logger.Error("Unhandled orderType {0}", item.category);
        return null;
    }

    private InventoryResult Deliver(ProductDataRef item)
    {
        if (item.category == ProductDataRef.Category.ShopItem)
            return LocalAddShopItem(item.itemID);
        if (gameData.GetCharacterItemData(item.itemID) is null)
            return InventoryResult.InvalidItemID;

        LoadAddAvatarItem(item.itemID);
        return InventoryResult.Success;
    }

    /// <summary>
    /// The error text reaches the client only for shop items; the reply for a character has no
    /// place for it.
    /// </summary>
    private void ReplyPurchase(ProductDataRef item, InventoryResult result, string error = "")
    {
        if (item.category == ProductDataRef.Category.ShopItem)
            ReplyBuyShopItem(result, item.itemID, error);
        else
            ReplyBuyItem(result, ItemType.Character, item.itemID);
    }

    private void ReplyBuyShopItem(InventoryResult result, string id, string error = "") =>
        clientService.RaiseReplyBuyShopItemEvent(result, id, error);
}
