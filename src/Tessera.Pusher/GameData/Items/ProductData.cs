namespace Tessera.Pusher.GameData.Items;

/// <summary>An in-app product of the store.</summary>
public sealed class ProductData
{
    public string productID = "";
    public string productName = "";
    public bool consumePurchase;
    public string appleAppStoreID = "";
    public string googlePlayID = "";
    public ProductDataRef itemRef = new();
    public string comment = "";
    public string discountInfo = "";
    public decimal defaultPrice;
    public bool hot;
    public int ZEGamePayCode;
}

/// <summary>What an in-app product grants.</summary>
public sealed class ProductDataRef
{
    public Category category;
    public string itemID = "";

    /// <summary>The table that holds the granted item.</summary>
    public enum Category
    {
        ShopItem,
        Avatar,
    }
}

/// <summary>The table "Common/ProductData".</summary>
public sealed class ProductContainer
{
    public List<ProductData> Products = [];
}
