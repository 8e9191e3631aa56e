using System.Globalization;
using Newtonsoft.Json;

namespace Tessera.Pusher.GameData.Items;

/// <summary>An offer of the shop.</summary>
public sealed class ShopItemData
{
    public ItemType Category;
    public ShopType Type;
    public CurrencyType Currency;
    public decimal DefaultPrice;
    public ItemReferenceData ItemRef = new(ItemType.None, "");
    public string ProductID = "";

    public int IntPrice => (int)DefaultPrice;

    public string PriceDesc => DescribePrice(DefaultPrice, Currency);

    /// <summary>Real money shows two decimals; any other price is rounded, and 0 shows as nothing.</summary>
    internal static string DescribePrice(decimal price, CurrencyType currency) =>
        price.ToString(currency == CurrencyType.CNY ? "0.00" : "#", CultureInfo.InvariantCulture);
}

/// <summary>The kind of a shop offer.</summary>
public enum ShopType
{
    NormalShop,
    QuickPayment,
}

/// <summary>The table "Common/ShopItems", keyed by shop id.</summary>
public sealed class ShopItemContainer
{
    [JsonConverter(typeof(UniqueKeyConverter))]
    public OrderedDictionary<string, ShopItemData> ShopItems = [];
}
