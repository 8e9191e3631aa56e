/*
 * Lists the looks of the shop, the redeeming dialogs and the daily-money challenge. Most stops
 * prepare the player first, with SaveUp for money or CollectToys for toys, and then open the shop
 * on a tab; both return the driver so that the calls chain. The history views are given made-up
 * records, and the challenge views differ in the gold won and the time that has passed.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The shop's pages and views, redeeming, and the daily-money challenge.</summary>
public sealed class ShopStops : ITourArea
{
    private const string Challenge = ScreenPanelsContainer.DailyMoneyMesaageBox;

    public IEnumerable<TourStop> Stops() =>
    [
        new(ShopMenu, game => game.OpenShop()),
        new($"{ShopMenu}-coins", BuyASkin),
        new($"{ShopMenu}-upgrades", game => CollectToys(game).OpenShop("PageTabs/Upgrades")),
        new($"{ShopMenu}-toys", game => CollectToys(game).OpenShop("Tabs/Toys")),
        new($"{ShopMenu}-tip", game => game.OpenShop("Tabs/Toys", "ToyView/Help")),
        new($"{ShopMenu}-redeem", game => SaveUp(game).OpenShop("Tabs/Redeem")),
        new($"{ShopMenu}-no-history", game => game.OpenShop("Tabs/History")),
        new($"{ShopMenu}-history", ShowEveryKindOfRecord),
        new($"{ShopMenu}-refusals", ShowRefusals),
        new(ConfirmMesaageBox, game => SaveUp(game).OpenShop("Tabs/Redeem", "Coupon/Exchange")),
        new(BackToGameMessageBox, game => game.ClickThrough($"{MainMenu}/Redeem")),
        new(Challenge, game => PlayChallenge(game, gold: 3320)),
        new($"{Challenge}-won", game => PlayChallenge(game, gold: 9000)),
        new($"{Challenge}-claimed", CashOut),
        new($"{Challenge}-lost", RunOutOfTime),
    ];

    /// <summary>
    /// Grants before the shop is opened, so that the page is first shown with these balances.
    /// </summary>
    private static GameDriver SaveUp(GameDriver game)
    {
        game.Server.ModifyMoney(CurrencyType.Gold, 248_500);
        game.Server.ModifyMoney(CurrencyType.AmazeCard, 18);
        game.Grant(CurrencyType.Doller, 84.25);
        return game;
    }

    private static GameDriver CollectToys(GameDriver game)
    {
        // Counts fall from 7 to 3 over the first five toys, so each shows a different number; with
        // fewer toys in the list the loop simply ends sooner.
        foreach (var (index, toy) in BagManager.Instance.ToyItemList.Take(5).Index())
            game.Server.AddToy(toy.ItemID, 7 - index);
        return game;
    }

    /// <summary>
    /// The purchase happens on the first visit to the shop; opening it again shows the page as it
    /// looks afterwards.
    /// </summary>
    private static void BuyASkin(GameDriver game)
    {
        SaveUp(game).OpenShop("PageTabs/Coins", "CoinSkin/Buy");
        game.OpenShop();
    }

    /// <summary>
    /// Covers a success with a store link, a challenge prize without one, a record under review and
    /// a rejection, listed with the highest id first.
    /// </summary>
    private static void ShowEveryKindOfRecord(GameDriver game) => ShowRecords(
        game,
        [
            new() { id = "4", amount = 20, status = RecordState.success, code = "7KQ2-M9XD-41WB", store_link = "store" },
            new()
            {
                id = "3", amount = 0.5f, status = RecordState.success, code = "H3PA-88TE-ZC5N",
                prize_type = "Challenge",
            },
            new() { id = "2", amount = 10, status = RecordState.review },
            new() { id = "1", amount = 2, status = RecordState.rejected },
        ]);

    // A refusal without a reason, one that the game knows, and one that it can only show as the backend wrote it.
    private static void ShowRefusals(GameDriver game) => ShowRecords(
        game,
        [
            new() { id = "7", amount = 10, status = RecordState.rejected },
            new() { id = "6", amount = 20, status = RecordState.failed, reason = "Already redeemed today" },
            new() { id = "5", amount = 2, status = RecordState.rejected, reason = "Region not supported" },
        ]);

    /// <summary>
    /// Passes the records straight to the view model, so the history does not depend on what the
    /// backend holds. The tab is opened first, and the flag for having records is set before they
    /// are handed over.
    /// </summary>
    private static void ShowRecords(GameDriver game, List<RecordItem> records)
    {
        game.OpenShop("Tabs/History");
        var shop = game.Find<ShopViewModel>();
        shop.IsHaveRecords = true;
        shop.GetRecordData(records);
    }

    /// <summary>
    /// The challenge has to be started before the gold is granted, so that the gold falls within
    /// it. The callers differ only in the amount: 3320 leaves it in progress, and 9000 wins it.
    /// </summary>
    private static void PlayChallenge(GameDriver game, int gold)
    {
        game.StartChallenge();
        game.Grant(CurrencyType.Gold, gold);
        game.OpenChallenge();
    }

    private static void CashOut(GameDriver game)
    {
        // Needs the won state, as only then is there something to cash out. The challenge is
        // opened again at the end because the clicks lead back to the game.
        PlayChallenge(game, gold: 9000);
        game.ClickThrough("CashOut", $"{BackToGameMessageBox}/Back");
        game.OpenChallenge();
    }

    /// <summary>
    /// Grants only 320 gold and comes back an hour later, so that time runs out with the goal
    /// unmet.
    /// </summary>
    private static void RunOutOfTime(GameDriver game)
    {
        game.StartChallenge();
        game.Grant(CurrencyType.Gold, 320);
        game.ReturnToChallenge(after: TimeSpan.FromHours(1));
        game.OpenChallenge();
    }
}
