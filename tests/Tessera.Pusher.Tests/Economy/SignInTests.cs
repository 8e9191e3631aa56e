/*
 * Covers the week of sign-in gifts, the making up of a missed day by an advert, and the claiming
 * of a mission. AssertPays wraps each sign-in claim: it compares the gold before and after with
 * the reward table and expects the panel to be closed. Days pass through ReturnAfter, or by moving
 * the clock while the game goes on. AssertGold allows for a few stray coins from the board, but
 * not for a second reward.
 */
using static Tessera.Pusher.Economy.SignIn.DailyRewardItemModel;
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.Economy;

public sealed class SignInTests : IDisposable
{
    private readonly GameDriver game = new();

    private DailyRewardViewModel Week => game.Find<DailyRewardViewModel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_week_with_one_day_made_up_pays_every_gift_and_the_winter_skin()
    {
        for (int day = 1; day <= 7; day++)
        {
            // Day 3 is left out and made up on day 4, after that day's own gift. The days are thus
            // signed as 1, 2, 4, 3, 5, 6, 7, which is why they are sorted before the comparison
            // below.
            if (day != 3)
                AssertPays(day, game.SignIn);
            if (day == 4)
                AssertPays(3, MakeUp);
            game.ReturnAfter(days: 1);
        }

        Assert.Equal(Enumerable.Range(1, 7), game.Player.PlayerMsg.CurrencyCollect.SignDays.Order());
        Assert.Contains("pusher_winter", BagManager.Instance.InventoryMsg.PusherSkinItems.Keys);
    }

    [Fact]
    public void The_main_screen_s_sign_in_button_goes_once_today_is_signed()
    {
        bool IsShown() => game.App.Scenes.FindObject("SignIn") is not null;
        // The button has to be there first, or its absence at the end would prove nothing.
        Assert.True(IsShown());

        game.SignIn();
        game.CloseDialogs();
        game.Run(seconds: 1);
        Assert.False(IsShown());
    }

    [Fact]
    public void A_locked_day_only_toasts_and_a_double_click_pays_once()
    {
        game.Open(DailyRewardPanel);
        game.ClickThrough("Day/Locked", "BigGift/Locked");
        Assert.Contains(Localization.Instance.Get(TranslationID.Game_UnlockTomorrow), game.VisibleTexts);
        Assert.Contains(Localization.Instance.Get(TranslationID.Game_Least7Day), game.VisibleTexts);

        AssertPays(1, () =>
        {
            // The command gets past the button's own guard against a second click.
            Week.SignInItemList[0].signCommand.Execute();
            Week.SignInItemList[0].signCommand.Execute();
            game.Run(seconds: 0.6);
        });
    }

    [Fact]
    public void Days_that_pass_while_playing_show_and_only_the_big_gift_needs_no_advert()
    {
        game.Open(DailyRewardPanel);
        game.CloseDialogs();
        // The clock moves past a whole week without a restart, so the reopened panel has to work
        // out the days afresh.
        game.Clock.Advance(TimeSpan.FromDays(8));
        GlobalStaticVariable.rv_sign = 0;
        game.Open(DailyRewardPanel);

        Assert.All(Week.SignInItemList, cell => Assert.Equal(SignState.BackUp, cell.CurSignState));
        // The daily cells offer neither a claim nor an advert here, while the big gift of day 7
        // can still be claimed directly.
        Assert.False(game.Driver.CanClick("Day/Claim") || game.Driver.CanClick("Day/Advert"));
        AssertPays(7, () => game.ClickThrough("BigGift/Claim"));
    }

    [Fact]
    public void A_completed_mission_is_listed_first_and_pays_once()
    {
        game.ShowMissions();
        // The row is kept, because after the claim the first place in the list might belong to
        // another mission.
        var row = game.Find<DailyMissionsViewModel>().Missions[0];
        long gold = game.Player.Gold;

        game.Click("Mission/Claim");
        // Runs the command again without the button, so the row itself has to refuse a second
        // payment.
        row.GetAwardCommand!.Execute();
        game.Run(seconds: 0.6);

        Assert.True(row.IsGetAward);
        game.AssertGold(gold + row.RewardCount);
    }

    private void MakeUp()
    {
        game.Open(DailyRewardPanel);
        // A click before the advert has loaded could not play it, so the method waits for it to be
        // ready.
        game.RunUntil(() => AdsManager.Instance!.IsReady(AdsPlacementType.RV_signIn));
        game.Click("Day/Advert");
        game.SitOutAdvert();
        game.Run(seconds: 0.6);
    }

    /// <summary>
    /// The claim is passed in as an action so that the gold can be read just before it. Only the
    /// first reward of the day is compared.
    /// </summary>
    private void AssertPays(int day, Action claim)
    {
        long gold = game.Player.Gold;
        claim();
        game.AssertGold(gold + GameDataSet.Instance.GetDailyRewardData(day)!.Rewards[0].Amount);
        Assert.False(game.IsOpen(DailyRewardPanel));
    }
}
