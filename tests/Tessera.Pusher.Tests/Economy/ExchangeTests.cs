using Tessera.Pusher.RewardServer;
using static Tessera.Pusher.Presentation.Languages.TranslationID;
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.Economy;

public sealed class ExchangeTests : ShopFixture
{
    private const string Apply = "/api/redeem/apply";

    private ShopViewModel Shop => Game.Find<ShopViewModel>();

    [Fact]
    public void A_coupon_is_confirmed_paid_for_and_its_code_copied_but_never_logged()
    {
        Game.OpenShop("Tabs/Redeem", "Coupon/Exchange");
        ExpectToast(Game_NotEnoughItems);
        // With 50 the answer changes from "not enough" to a toast that names 80, the amount to be
        // reached first.
        Game.Grant(CurrencyType.Doller, 50);
        Game.ClickThrough("Coupon/Exchange");
        ExpectToast(Game_ExchangeCouponWhenOver, 80);

        // 50 + 35 makes 85, which is over 80; the exchange itself then costs 20 and leaves 65.
        Game.Grant(CurrencyType.Doller, 35);
        Game.ClickThrough("Coupon/Exchange", $"{ConfirmMesaageBox}/No");
        Assert.Equal(0, RequestsTo(Apply));

        // Recording starts after the declined attempt, so the list below holds the events of one
        // completed exchange only.
        var events = RecordEvents();
        Game.ClickThrough("Coupon/Exchange");
        // The second click must not send another request or take another 20.
        DoubleClick($"{ConfirmMesaageBox}/Yes");
        ExpectToast(Game_CongralationRedeemSuccess);
        Assert.Equal((1, 65), (RequestsTo(Apply), Game.Player.DollerNum));

        string code = Assert.Single(Shop.RecordItemList).Code;
        Assert.Contains(code, Game.VisibleTexts);
        Game.ClickThrough("Record/Copy");
        ExpectToast(Game_CopySuccess);
        Assert.Equal(code, Game.App.Host.Clipboard.Text);
        Game.ClickThrough("Record/Use");
        Assert.Equal([$"{Game.StandIn!.Url}/store"], Browser.Opened);

        // Names and order are compared exactly, so the spellings are part of what is expected and
        // cannot be tidied on one side alone.
        Assert.Equal(
            [
                "ReddemClick:Coupon", "ReddemClick", "ReddemCall:Coupon", "ReddemCall", "coupon_redeemed",
                "fb_redeem_coupon", "ReddemSucceed:Card", "RedeemSucceed",
            ],
            events);
        Assert.DoesNotContain(Game.Log, entry => entry.Text.Contains(code));
    }

    [Fact]
    public void Quick_taps_redeem_once_and_the_next_redeem_waits_for_tomorrow()
    {
        Game.Grant(CurrencyType.Gold, 1_000_000);
        Game.Grant(CurrencyType.AmazeCard, 50);
        // No frame runs between these three calls, so the first is still under way when the others
        // arrive. Only the gold is spent, and the 50 cards stay.
        Shop.coinExchangeCommand.Execute();
        Shop.coinExchangeCommand.Execute();
        Shop.amazeExchangeCommand.Execute();
        Game.RunUntil(() => Toasts.Length > 0);
        ExpectToast(Game_CongralationRedeemSuccess);

        // The first exchange has finished by now, so this refusal comes from the daily limit; the
        // request count stays at one, which shows the backend was not asked.
        Shop.amazeExchangeCommand.Execute();
        ExpectToast(Game_YouHaveAlreadyOrder);
        Assert.Equal((1, 0, 50), (RequestsTo(Apply), Game.Player.Gold, Game.Player.AmazeCard));

        Game.NextDay();
        Game.Run(seconds: 0.7);
        Game.CloseDialogs();
        Game.OpenShop("Tabs/Redeem", "ForCards/Exchange");
        // The same cards are accepted a day later, and the history then holds both exchanges.
        Assert.Equal((0, 2), (Game.Player.AmazeCard, Shop.RecordItemList.Count));
    }

    [Fact]
    public void Each_refusal_has_its_toast_and_leaves_the_balance_alone()
    {
        (int Status, TranslationID? Toast)[] refusals =
        [
            (405, Game_YouHaveAlreadyOrder), (406, Game_NotEnoughItems), (407, Game_PleaseComeTomorrow),
            (408, Game_PleaseComeTomorrow), (409, Game_InsufficcentPrizeInventory), (500, Game_ServerError), (403, null),
        ];
        // One grant is enough for the whole loop, because no refusal may touch the 50 cards.
        Game.Grant(CurrencyType.AmazeCard, 50);
        Game.OpenShop("Tabs/Redeem");
        foreach (var (status, toast) in refusals)
        {
            Game.StandIn!.Refuse(Apply, status);
            Game.ClickThrough("ForCards/Exchange");
            ExpectToast(toast);
            // Only 403 marks the player as a cheater. It stands last in the list, since the flag
            // is expected to be false after each of the others.
            Assert.Equal((50, status == 403), (Game.Player.AmazeCard, Game.Player.PlayerMsg.IsCheater));
        }

        GameSettings.Current.Backend.Url = "";
        Game.ClickThrough("ForCards/Exchange");
        ExpectToast(Game_NetworkError);
        // The prize list was fetched once for all these attempts.
        Assert.Equal((50, 1), (Game.Player.AmazeCard, RequestsTo("/api/prize/list")));
        Assert.False(Game.IsOpen(LoadingViewModelPanel));
    }

    [Fact]
    public void Without_a_coupon_on_offer_the_coupon_exchange_asks_nothing_and_spends_nothing()
    {
        // This second server offers no coupon; it has a data folder of its own but shares the
        // game's clock. Address and secret are switched together, as both belong to the server.
        using var shortage = StandInServer.Start(
            new StandInOptions(Path.Combine(Game.DataFolder, "Shortage")) { OffersCoupon = false, Clock = Game.Clock });
        (GameSettings.Current.Backend.Url, GameSettings.Current.Backend.Secret) = (shortage.Url, shortage.Secret);
        // 85 was enough for a coupon in the test above, so the balance cannot be what stops the
        // exchange here.
        Game.Grant(CurrencyType.Doller, 85);

        Game.OpenShop("Tabs/Redeem", "Coupon/Exchange");

        Assert.False(Game.IsOpen(ConfirmMesaageBox));
        Assert.False(Game.IsOpen(LoadingViewModelPanel));
        ExpectToast(null);
        Assert.Equal(85, Game.Player.DollerNum);
    }

    [Fact]
    public void A_known_refusal_reads_in_the_players_language_and_another_as_the_backend_wrote_it()
    {
        Localization.Instance.Language = Language.DEU;
        Game.OpenShop("Tabs/History");
        Shop.IsHaveRecords = true;
        // The first record has no reason and gets a default one. The second is recognised despite
        // its spaces, capitals and full stop. The third matches nothing known and is shown
        // unchanged.
        Shop.GetRecordData(
        [
            new() { id = "3", status = RecordState.rejected },
            new() { id = "2", status = RecordState.failed, reason = " already redeemed TODAY. " },
            new() { id = "1", status = RecordState.rejected, reason = "Konto in Prüfung" },
        ]);
        Game.Run(seconds: 0.5);

        string[] expected =
        [
            Localization.Instance.Get(Game_InsufficcentPrizeInventory)!,
            Localization.Instance.Get(Game_YouHaveAlreadyOrder)!, "Konto in Prüfung",
        ];
        Assert.All(expected, text => Assert.Contains(text, Game.VisibleTexts));
        Assert.DoesNotContain(Game.VisibleTexts, text => text.Contains("card", StringComparison.OrdinalIgnoreCase));
        // Translation happens only for display: the model keeps the English default, while the
        // check above finds no "card" on the screen.
        Assert.Equal("No more card!", Shop.RecordItemList[0].Reason);
    }

    /// <summary>
    /// A local file, a mail address and a bare word: none is a web page, so the browser must not be
    /// opened, but the copy still has to happen.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("calculator")]
    public void A_store_link_that_is_no_web_page_stays_shut_while_the_code_is_copied(string link)
    {
        new RecordlItemModel(new() { id = "1", code = "CODE", store_link = link }).couponUseCommitCommand.Execute();

        Assert.Empty(Browser.Opened);
        Assert.Equal("CODE", Game.App.Host.Clipboard.Text);
    }
}
