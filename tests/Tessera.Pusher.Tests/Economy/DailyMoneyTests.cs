using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.Economy;

public sealed class DailyMoneyTests : ShopFixture
{
    private const string Apply = "/api/redeem/auto_card/apply";

    private CurrencyCollectItem Progress => Game.Player.PlayerMsg.CurrencyCollect;

    [Fact]
    public void A_won_challenge_is_cashed_out_once_and_the_next_runs_from_the_next_start()
    {
        var challenge = Game.StartChallenge();
        // Subtracting the gold already counted leaves the challenge exactly one short of its goal.
        Game.Grant(CurrencyType.Gold, 8999 - Progress.GoldDailyMoneyStartCount);
        Game.OpenChallenge();
        Assert.Contains("8,999 / 9,000", Game.VisibleTexts);
        Assert.False(Game.Driver.CanClick("CashOut"));

        Game.Grant(CurrencyType.Gold, 1);
        Game.Run(seconds: 0.4);
        DoubleClick("CashOut");
        Assert.EndsWith("#/history", Assert.Single(Browser.Opened));
        Game.ClickThrough($"{BackToGameMessageBox}/Back");

        Game.OpenChallenge();
        Assert.False(Game.Driver.CanClick("CashOut"));
        // Executing the command directly goes past the disabled button, so the count of one
        // request below also covers the command itself.
        challenge.cashOutCommand.Execute();
        Game.Run(seconds: 0.1);
        Assert.Equal((1, 1, 1), (RequestsTo(Apply), Progress.DailyMoneyCompleteCount, Time.Scale));

        challenge = Game.ReturnToChallenge();
        Game.Run(seconds: 1.5);
        Assert.Equal((ContentMode.Chosen, 11000), (challenge.CurContentMode, challenge.Score));
        // About 1.5 seconds into thirty minutes the clock reads 29:5x; the last digit is left open
        // because timing varies.
        Assert.StartsWith("29:5", challenge.CountDownTime);
    }

    [Fact]
    public void The_history_tells_a_challenge_s_reward_from_a_gift_card()
    {
        Game.StartChallenge();
        Game.Grant(CurrencyType.Gold, 9000);
        Game.OpenChallenge();
        Game.ClickThrough("CashOut", $"{BackToGameMessageBox}/Back");
        Game.Grant(CurrencyType.AmazeCard, 50);

        Game.OpenShop("Tabs/Redeem", "ForCards/Exchange");

        // The newest record comes first, so the gift card precedes the challenge that was cashed
        // out before it.
        Assert.Equal(
            [RecordlItemModel.PrizeKind.GiftCard, RecordlItemModel.PrizeKind.Challenge],
            Game.Find<ShopViewModel>().RecordItemList.Select(record => record.Kind));
        Assert.Single(Game.VisibleTexts, Localization.Instance.Get("Redeem_GiftCard"));
    }

    [Fact]
    public void A_refused_cash_out_says_why_and_keeps_the_reward_through_a_restart()
    {
        Game.StartChallenge();
        Game.Grant(CurrencyType.Gold, 9000);
        Game.OpenChallenge();

        Game.StandIn!.Refuse(Apply, 403);
        Game.ClickThrough("CashOut");
        ExpectToast(TranslationID.Menu_OverLimit);
        GameSettings.Current.Backend.Url = "";
        Game.ClickThrough("CashOut");
        ExpectToast(TranslationID.Menu_ConditionNotMet);

        // Two hours is well past the time limit, yet a challenge already won stays won, with its
        // reward still to be claimed.
        var challenge = Game.ReturnToChallenge(after: TimeSpan.FromHours(2));
        Assert.Equal((ContentMode.Success, 0.5f), (challenge.CurContentMode, challenge.Reward));
        Assert.False(challenge.IsCashedOut);
    }

    [Fact]
    public void A_challenge_resumes_with_the_time_that_is_left_and_runs_out_even_while_paused()
    {
        Game.StartChallenge();
        // 1,780 of 1,800 seconds are gone, which leaves at most 20 on the clock.
        var challenge = Game.ReturnToChallenge(after: TimeSpan.FromSeconds(1780));
        Assert.Equal(ContentMode.Chosen, challenge.CurContentMode);
        Assert.StartsWith("00:", challenge.CountDownTime);

        // With the time scale at 0 the game's own time stands still, so the countdown can only run
        // out if it does not depend on it.
        Time.Scale = 0;
        Game.RunUntil(() => challenge.CurContentMode == ContentMode.Fail, seconds: 20);
        Time.Scale = 1;
        Game.OpenChallenge();
        Game.ClickThrough("Fail/Done");
        Assert.False(Game.Driver.CanClick($"{MainMenu}/DailyMoney"));
        Assert.Equal(ContentMode.Fail, Game.ReturnToChallenge().CurContentMode);
    }

    /// <summary>
    /// Without an absence the advert leaves both a running and a won challenge alone, gold
    /// included. After 60 minutes the challenge has failed, so the advert starts a new one and its
    /// gold count falls below 200.
    /// </summary>
    [Theory]
    [InlineData(200, 0, ContentMode.Chosen, true)]
    [InlineData(9000, 0, ContentMode.Success, true)]
    [InlineData(200, 60, ContentMode.Chosen, false)]
    public void The_second_advert_restarts_only_a_failed_challenge(
        int gold, int minutesAway, ContentMode mode, bool keepsGold)
    {
        Game.StartChallenge();
        Game.Grant(CurrencyType.Gold, gold);
        var challenge = Game.ReturnToChallenge(TimeSpan.FromMinutes(minutesAway));

        Game.Server.RvFinish();
        Game.Run(seconds: 0.6);

        Assert.Equal((mode, keepsGold), (challenge.CurContentMode, Progress.GoldDailyMoneyStartCount >= gold));
        Assert.Equal(mode == ContentMode.Chosen, challenge.IsStartCountDown);
    }
}
