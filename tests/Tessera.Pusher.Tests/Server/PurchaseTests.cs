/*
 * Checks that skins, shop offers and store products are paid for and delivered together or not at
 * all. The constructor gives the player 5500 gold and 30 dollars and gathers buy, shop and
 * selection replies into one list in order of arrival. Tests then buy, bring the game back with
 * Crash or Restart where saving matters, and compare replies, balances and bag. Offer sets up the
 * shop entry that the offer and store tests buy.
 */
using static Tessera.Pusher.Service.Results.InventoryResult;

namespace Tessera.Pusher.Tests.Server;

public sealed class PurchaseTests : IDisposable
{
    private readonly ServerGame game = new();
    /// <summary>
    /// Typed as Enum because selection and inventory results are different enums, and their order
    /// relative to each other is part of what is checked.
    /// </summary>
    private readonly List<Enum> replies = [];

    public PurchaseTests()
    {
        game.Replies.ReplyBuyItemEvent += (result, _, _) => replies.Add(result);
        game.Replies.ReplyBuyShopItemEvent += (result, _, _) => replies.Add(result);
        game.Replies.ReplySelectCharacterEvent += (result, _, _) => replies.Add(result);
        game.PlayerDocument.Gold = 5500;
        game.PlayerDocument.Doller = 30;
        game.Tables.packageItemDataDictionary["no_ads"] = new PackageItemData
        {
            ItemType = ItemType.Package,
            ItemCategory = PackageCategoryFlag.ExemptAD,
            Data = [new Reward(ItemType.Currency, "card", 2)],
        };
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each skin is bought twice, but the balance drops only once: 5500 - 500 leaves a price of
    /// 5000 gold for coin_clover. Watching an advert makes coin_sun free, yet pusher_winter still
    /// costs its 30 dollars.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Character, "coin_clover", false, 500, 30)]
    [InlineData(ItemType.Character, "coin_honey", false, 5500, 15)]
    [InlineData(ItemType.Character, "coin_sun", true, 5500, 30)]
    [InlineData(ItemType.PusherSkin, "pusher_winter", true, 5500, 0)]
    public void A_skin_is_paid_once_selected_and_kept(ItemType type, string id, bool isViewAds, int gold, int dollars)
    {
        game.Server.BuyItem(type, id, isViewAds);
        game.Server.BuyItem(type, id, isViewAds);
        game.Crash();

        // The first purchase also selects the skin, and that reply arrives before the purchase's
        // own. The second purchase sends a single refusal and selects nothing.
        Assert.Equal([SelectionResult.Success, Success, AlreadyBought], replies);
        Assert.Equal((gold, dollars), (game.Player.Gold, game.Player.DollerNum));
        Assert.True(game.Bag.CharacterItems.ContainsKey(id) || game.Bag.PusherSkinItems.ContainsKey(id));
        Assert.Contains(id, new[] { game.Player.SelectSkin, game.Player.PlayerMsg.CurrencyCollect.SelectedPusherSkin });
    }

    /// <summary>
    /// An id is looked up only among items of its own type, so coin_clover is unknown as a pusher
    /// skin. A type that is no skin is refused for its type.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Character, "coin_acorn", NotEnoughGold)]
    [InlineData(ItemType.Character, "coin_frost", NotEnoughGold)]
    [InlineData(ItemType.Character, "nobody", InvalidItemID)]
    [InlineData(ItemType.PusherSkin, "coin_clover", InvalidItemID)]
    [InlineData(ItemType.Currency, "gold", InvalidItemType)]
    public void A_refused_skin_costs_nothing(ItemType type, string id, InventoryResult refusal)
    {
        game.Server.BuyItem(type, id, isViewAds: false);

        Assert.Equal([refusal], replies);
        Assert.Equal(5500, game.PlayerDocument.Gold);
    }

    [Fact]
    public void Only_an_owned_skin_can_be_selected()
    {
        game.Server.SelectCharacter(ItemType.Character, "coin_sun");
        game.Server.SelectPusherSkin(ItemType.PusherSkin, "pusher_winter");
        // Selecting the skin already worn is answered with its own result, not with success.
        game.Server.SelectCharacter(ItemType.Character, game.Player.SelectSkin);

        Assert.Equal(
            [SelectionResult.InvalidInstanceID, SelectionResult.InvalidInstanceID, SelectionResult.AlreadySelected],
            replies);
    }

    /// <summary>
    /// A delivered offer costs 100 of the 5500 gold. An offer whose reference leads nowhere must
    /// leave the gold alone, so the target has to be found before the price is taken.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Currency, "card", Success, 5400, 1)]
    [InlineData(ItemType.Package, "no_ads", Success, 5400, 2)]
    [InlineData(ItemType.Currency, "nothing", InvalidItemID, 5500, 0)]
    [InlineData(ItemType.Package, "nothing", InvalidItemID, 5500, 0)]
    [InlineData(ItemType.Advertisement, "nothing", InvalidItemID, 5500, 0)]
    public void An_offer_takes_its_price_only_when_it_delivers(
        ItemType type, string id, InventoryResult result, int gold, int cards)
    {
        Offer(type, id);

        game.Server.BuyShopItem("offer");
        game.Restart();

        Assert.Equal([result], replies);
        Assert.Equal((gold, cards), (game.Player.Gold, game.Player.AmazeCard));
    }

    [Fact]
    public void Chained_currency_rows_are_each_credited_once()
    {
        // The two rows now name each other as their extra. One grant must follow the chain once
        // and stop when it returns to the card, leaving one of each.
        game.Tables.GetCurrencyItemData("card")!.Extra = "diamond";
        game.Tables.GetCurrencyItemData("diamond")!.Extra = "card";

        game.Server.AddItem(new ItemReferenceData(ItemType.Currency, "card"));

        Assert.Equal((1, 1), (game.PlayerDocument.AmazeCard, game.PlayerDocument.Diamond));
    }

    [Fact]
    public void A_store_purchase_succeeds_only_when_its_package_is_delivered()
    {
        Offer(ItemType.Package, "no_ads");
        // The store's product leads to the shop entry, which in turn leads to the package.
        game.Tables.productDataDictionary["product"] = new ProductData { itemRef = { itemID = "offer" } };
        var store = ServiceProviderManager.Instance!;

        store.OnPurchaseSucceeded(new PurchaseArgs("unknown"));
        store.OnPurchaseFailed(new PurchaseArgs("product"), "declined");
        store.OnPurchaseSucceeded(new PurchaseArgs("product"));
        store.OnPurchaseSucceeded(new PurchaseArgs("product"));
        game.Server.BuyShopItem("offer");
        game.Settle();

        // Five calls leave four replies, as the first two together yield just one PurchaseFailed.
        // The repeated success and the later shop purchase are both refused, so the two cards come
        // once and no gold is taken.
        Assert.Equal([PurchaseFailed, Success, AlreadyBought, AlreadyBought], replies);
        Assert.Equal((true, 2, 5500), (game.Player.RemoveAd, game.Player.AmazeCard, game.Player.Gold));
    }

    [Fact]
    public void A_character_won_with_an_advert_is_saved()
    {
        Offer(ItemType.Advertisement, "ad_skin");
        game.Tables.GetAdvertisementItemData("ad_skin")!.RewardItems.Add(new Reward(ItemType.Character, "coin_sun", 1));
        game.Step();

        game.Server.BuyShopItem("offer");
        // The reply comes some frames after the request. The crash follows it directly, so the
        // character must be saved by the time success is reported.
        game.RunUntil(() => replies.Count > 0);
        game.Crash();

        Assert.Equal([Success], replies);
        Assert.Contains("coin_sun", game.Bag.CharacterItems.Keys);
    }

    /// <summary>
    /// Replaces the single entry named "offer", at a price of 100 gold.
    /// </summary>
    private void Offer(ItemType type, string id) => game.Tables.shopItemDataDictionary["offer"] =
        new ShopItemData { Category = type, DefaultPrice = 100, ItemRef = new ItemReferenceData(type, id) };
}
