/*
 * Joins a shop row with its product data and supplies the defaults that the package, advert and
 * currency rows override. Prices shown to the player come from the store service for CNY rows, and
 * otherwise from the row's own text.
 */
using System.Globalization;

namespace Tessera.Pusher.Economy.Dormant;

/// <summary>A row of the store-backed shop, with the product that it is sold as.</summary>
public class ShopItemModel : BindableObject
{
    private readonly ProductData product;

    public ShopItemModel(string shopItemID, ShopItemData row)
    {
        ShopItemID = shopItemID;
        NestedShopItemData = row;
        // An unknown product ID gets an empty ProductData, so the properties below never meet a
        // null product.
        product = GameDataSet.Instance.GetProductData(row.ProductID) ?? new ProductData();
        PurchaseSuccess = OnPurchased;
    }

    public ShopItemData NestedShopItemData { get; }

    public string ShopItemID { get; }

    public ItemType ItemType => NestedShopItemData.Category;

    public ShopType ItemShopType => NestedShopItemData.Type;

    public string ProductId => product.productID;

    public bool consumePurchase => product.consumePurchase;

    public string Discount => product.discountInfo;

    public bool IsDiscount => !string.IsNullOrEmpty(Discount);

    public bool Hot => product.hot;

    public string Comment => product.comment;

    public string Price => product.defaultPrice.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Tests the type of the referenced item, which is separate from the row's Category in
    /// ItemType.
    /// </summary>
    public bool IsAdUnlock => NestedShopItemData.ItemRef.ItemType == ItemType.Advertisement;

    public int AwardValue => IsAdUnlock ? 1 : 10;

    public string CostCurrencyName => PlayerCharacter.ConvertCurrenyTypeToIconName(NestedShopItemData.Currency);

    /// <summary>
    /// Starts out as OnPurchased; a plain assignment drops that handler, while += keeps it.
    /// </summary>
    public Action? PurchaseSuccess { get; set; }

    public Action? PurchaseFail { get; set; }

    public BooleanEvent GoldFlyTriggerTwo { get; } = new();

    /// <summary>
    /// A null or empty store price falls back to the row's text here, whereas PaymentFormat then
    /// stays empty.
    /// </summary>
    public virtual string CostCurrencyCount => StorePrice is { Length: > 0 } text ? text : NestedShopItemData.PriceDesc;

    public virtual string PaymentFormat => StorePrice ?? "";

    public virtual string ItemName => "";

    public virtual string IconName => "";

    public virtual string Description => "";

    private string? StorePrice => NestedShopItemData.Currency == CurrencyType.CNY
        ? ServiceProviderManager.Instance?.GetLocalizedPriceString(ProductId)
        : null;

    private void OnPurchased()
    {
        // Only a product that is not consumed sets off the gold flight here.
        if (!consumePurchase)
            GoldFlyTriggerTwo.Invoke(true);
    }
}
