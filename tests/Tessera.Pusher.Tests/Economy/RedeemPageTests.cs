/*
 * Follows the player's visit to the redeem page in the browser and back. The Redeem button uploads
 * what was won, opens the address and leaves the game at a standstill behind a card, with
 * IsOpenRedeem set. Regained focus, a click on the card or the back key ends the visit, and the
 * game then checks the player with the server again. ShopFixture supplies the game, the recording
 * browser and the request counts, while SetFocused and SetPaused play the part of the platform.
 */
using System.Net;
using Tessera.Pusher.Tests.Board;
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.Economy;

public sealed class RedeemPageTests : ShopFixture
{
    private const string RedeemButton = $"{MainMenu}/Redeem";
    private const string Check = "/api/player/check";

    /// <summary>A long frame moves the board far after a click.</summary>
    private const float SlowFrame = 1 / 25f;

    private bool IsOpenRedeem => Game.Player.PlayerMsg.OtherCollect.IsOpenRedeem;

    /// <summary>
    /// The sub_types parameter is added to the address only when there is something to put in it.
    /// </summary>
    [Theory]
    [InlineData("", "&upper_limit=80&limit_type=1")]
    [InlineData("a,b", "&upper_limit=80&limit_type=1&sub_types=a,b")]
    public void The_page_accepts_the_signed_address_and_shows_the_latest_balance(string subTypes, string ending)
    {
        GlobalStaticVariable.sub_types = subTypes;
        Game.Server.ModifyMoney(CurrencyType.Gold, 4321);
        Game.ClickThrough(RedeemButton);

        string address = Assert.Single(Browser.Opened);
        Assert.EndsWith(ending, address);
        // The address is really requested, since only the answer can tell whether it is accepted
        // and which balance the page shows.
        using var http = new HttpClient();
        using var page = http.Send(new HttpRequestMessage(HttpMethod.Get, address));
        Assert.Equal(HttpStatusCode.OK, page.StatusCode);
        Assert.Contains("4,321", new StreamReader(page.Content.ReadAsStream()).ReadToEnd());
    }

    [Fact]
    public void A_payout_still_on_its_way_survives_the_visit()
    {
        Game.Collect(CollectType.coinItem);
        Game.ClickThrough(RedeemButton);
        Game.App.SetPaused(true);
        Game.App.SetPaused(false);
        // Read after the pause, when the payout must already be stored. The check against zero
        // below keeps the comparison from passing on two empty balances.
        long gold = DatabaseService.Instance.FindPlayer().Gold;

        Game.PressBack();
        Game.Run(seconds: 1);

        Assert.NotEqual(0, gold);
        Assert.Equal(gold, Game.Player.Gold);
    }

    [Fact]
    public void What_falls_off_in_the_frame_of_the_click_is_uploaded_before_the_visit()
    {
        double booked = 0;
        Game.Server.Booked += (currency, amount) => booked += currency == CurrencyType.Gold ? amount : 0;
        long start = DatabaseService.Instance.FindPlayer().Gold;
        // The coins are stacked 0.05 apart above the collector, so they fall in over a number of
        // frames and some can still be on their way when the button is clicked.
        for (int i = 0; i < 20; i++)
            Game.Spawn(CollectType.coinItem, Game.CentreOf<FetchCollect>() + new Vector3(0, 0.05f * i, 0));
        Game.Step(frames: 12, seconds: SlowFrame);

        Game.Click(RedeemButton);
        Game.Step(frames: 12, seconds: SlowFrame);
        Game.App.SetFocused(false);
        Game.App.SetPaused(true);
        Game.App.SetPaused(false);
        Game.App.SetFocused(true);
        Game.Step(frames: 100, seconds: SlowFrame);

        // What the server booked on top of the starting gold must equal the stored gold, so a coin
        // lost or counted twice during the visit shows up.
        Assert.Equal(start + booked, DatabaseService.Instance.FindPlayer().Gold);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("click")]
    [InlineData("key")]
    public void The_game_waits_behind_the_card_and_syncs_once_on_the_way_back(string way)
    {
        Game.ClickThrough(RedeemButton);
        Assert.Equal((true, true, 0), (IsOpenRedeem, Game.IsOpen(BackToGameMessageBox), Time.Scale));

        // Counted only now, because checks may already have been sent before the visit.
        int checks = RequestsTo(Check);
        Game.App.SetFocused(way != "focus");
        if (way == "click")
            Game.Click($"{BackToGameMessageBox}/Card");
        else if (way == "key")
            Game.PressBack();
        // After a click or the back key this is a second sign of return. It must not cause a
        // second sync, hence exactly one more check.
        Game.App.SetFocused(false);
        Game.App.SetFocused(true);
        Game.Run(seconds: 0.6);

        Assert.Equal((false, "", 1), (IsOpenRedeem, Game.Dialogs.CurrentOpenMSG, Time.Scale));
        Assert.Equal(checks + 1, RequestsTo(Check));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_upload_or_a_missing_browser_gives_the_game_back(bool isUploadRefused)
    {
        // Exactly one of the two steps fails in each row: either the upload is refused or the
        // browser does not open. The outcome has to be the same.
        if (isUploadRefused)
            Game.StandIn!.Refuse("/api/player/amount/new-add", 500);
        Browser.Fails = !isUploadRefused;
        Game.ClickThrough(RedeemButton);

        ExpectToast(TranslationID.Game_NetworkError);
        Assert.Empty(Browser.Opened);
        Assert.Equal((false, "", 1), (IsOpenRedeem, Game.Dialogs.CurrentOpenMSG, Time.Scale));
    }

    [Fact]
    public void A_visit_that_outlasts_the_run_cannot_overwrite_what_the_next_run_wins()
    {
        Game.ClickThrough(RedeemButton);
        Game.Restart();
        Game.Grant(CurrencyType.Gold, 700);
        // The visit began before the restart, but its return signal reaches the new run, whose 700
        // gold must not be replaced by an older balance.
        Game.App.SetFocused(false);
        Game.App.SetFocused(true);
        Game.Run(seconds: 1);

        Assert.InRange(Game.Player.Gold, 700, long.MaxValue);
    }
}
