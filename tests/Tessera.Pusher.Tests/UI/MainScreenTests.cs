/*
 * Checks the main screen of the booted game: the balance label, running countdowns, the prop
 * offer, the tap hint and the buttons for the sign-in and the daily challenge. The constructor
 * clears the field, so coins cannot pay out or trigger anything while time is pushed forward.
 * Tests cause changes through the server or through Raise, which sends an event to the game's own
 * EventManager, and then read the view model or the visible texts. Hurry covers long waits in
 * coarse steps, and Run covers short ones.
 */
namespace Tessera.Pusher.Tests.UI;

public sealed class MainScreenTests : IDisposable
{
    private readonly GameDriver game = new();

    // An empty field pays nothing by itself, and minutes pass quickly on it.
    public MainScreenTests()
    {
        // Iterating over a copy keeps the loop valid if deactivating an item takes it out of
        // ACollectList.
        foreach (var item in game.Find<GameSceneManager>().ACollectList.ToList())
            item.SceneObject.SetActive(false);
    }

    private MainMenuViewModel Hud => game.Find<MainMenuViewModel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_balance_ticks_up_to_its_new_value()
    {
        var label = game.Find<UIItemFlyManager>().GetTarget(UIItemFlyManager.TargetType.GoldReward)!.Parent!
            .SceneObject.Require<Scenes.Theming.Counter>().Value;
        var shown = new HashSet<string>();
        // Granting the difference brings the balance to exactly 1234 whatever the game starts
        // with: from 200 gold it adds 1034.
        game.Server.ModifyMoney(CurrencyType.Gold, 1234 - game.Player.Gold);
        // Add returns false for a text seen before, so the run ends on the frame where "1,234"
        // first appears. More than ten different texts prove that the label counted up and did not
        // jump.
        game.RunUntil(() => shown.Add(label.Text) && label.Text == "1,234", seconds: 2);
        Assert.True(shown.Count > 10);
    }

    [Fact]
    public void Running_countdowns_allocate_only_when_a_second_passes()
    {
        Raise(new PropEvent { propType = PropType.Wall });
        game.Run(seconds: 3);

        // The list gets its full capacity up front, so adding a sample does not allocate and spoil
        // the measurement.
        var frames = new List<long>(capacity: 61);
        while (frames.Count < frames.Capacity)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The median of 61 samples, at index 30. The few frames in which a second passes may
        // allocate without failing the test, but the ordinary frame must not.
        Assert.Equal(0, frames.Order().ElementAt(frames.Count / 2));
    }

    [Fact]
    public void Only_buttons_keep_taps_from_the_field()
    {
        Raise(new PropEvent { propType = PropType.Bonus });
        game.Run(seconds: 0.3);
        // The grid has 17 by 29 points around the centre. A null hit means that no UI element
        // takes the tap there, so it is left for the field.
        for (int x = -400; x <= 400; x += 50)
        {
            for (int y = -700; y <= 700; y += 50)
                Assert.Null(game.App.Ui.HitTest(game.App.Ui.ToScreen(new Vector2(x, y))));
        }
    }

    [Fact]
    public void The_offer_changes_every_minute_returns_to_its_place_and_never_counts_below_zero()
    {
        var place = Hud.propRT!.anchoredPosition;
        for (int round = 0; round < 2; round++)
        {
            var offered = Hud.CurUIPropType;
            // Steps of 0.3 seconds will usually overshoot the end of the countdown, so the zero
            // checked next also shows that the time is clamped.
            Hurry(until: () => Hud.propCountDownProgress == 0);
            Assert.Equal(0, Hud.countDownTime);
            game.Run(seconds: 0.8);
            Assert.NotEqual(offered, Hud.CurUIPropType);
            // The new offer has been counting for less than a second, so it reads 59, and its
            // panel must be back where it was before the first round.
            Assert.Equal((59, place), (Hud.countDownTime, Hud.propRT.anchoredPosition));
        }
    }

    [Fact]
    public void The_tap_hint_returns_after_a_quiet_minute_outside_a_bonus()
    {
        Assert.Contains("Tap to shoot", game.VisibleTexts);
        Raise(new TapScreenShoot());
        Assert.DoesNotContain("Tap to shoot", game.VisibleTexts);

        Raise(new BonusEvent());
        Assert.Equal(Color.Hex(0x3A1A59), Hud.CameraColor);
        // This goes well past a minute on the game clock, and the countdown must still be pending
        // because the bonus is on.
        Hurry(until: () => Time.Now > 100);
        Assert.True(Hud.TapScreenCountDown);

        Raise(new BonusEvent { end = true });
        double start = Time.Now;
        Hurry(until: () => !Hud.TapScreenCountDown);
        // A full minute counts from the end of the bonus. The range leaves room for the 0.3 second
        // steps.
        Assert.InRange(Time.Now - start, 59.9, 61);
    }

    [Fact]
    public void The_sign_in_opens_by_itself_from_the_third_start_and_its_button_goes_with_the_claim()
    {
        game.Run(seconds: 0.6);
        var opened = new List<bool>();
        // The constructor's boot was the first start, so the loop begins at the second.
        for (int start = 2; start <= 3; start++)
        {
            game.NextDay();
            game.Run(seconds: 0.6);
            // TodayAutoPopSignin is true while the automatic opening is still unused, so its
            // negation records whether the dialog opened on that start.
            opened.Add(!game.Player.PlayerMsg.CurrencyCollect.TodayAutoPopSignin);
        }

        Assert.Equal([false, true], opened);
        game.CloseDialogs();
        Assert.True(game.Driver.CanClick("MainMenu/SignIn"));
        GameDataSet.Instance.ResetDailyRewardData();
        game.Server.ClaimDailyReward(game.Player.ContinueSignDay);
        game.Run(seconds: 0.6);
        Assert.False(game.Driver.CanClick("MainMenu/SignIn"));
    }

    [Fact]
    public void A_gift_claimed_before_the_sign_in_could_open_keeps_it_shut_for_the_rest_of_the_day()
    {
        game.Run(seconds: 0.6);
        game.NextDay();
        game.Run(seconds: 0.6);
        GameDataSet.Instance.ResetDailyRewardData();
        game.Server.ClaimDailyReward(game.Player.ContinueSignDay);
        game.Run(seconds: 0.6);
        Assert.True(game.Player.PlayerMsg.CurrencyCollect.TodayAutoPopSignin);

        game.Restart();
        game.Run(seconds: 0.6);
        Assert.False(game.IsOpen(ScreenPanelsContainer.DailyRewardPanel));
        // The restart uses up the day's automatic opening although the dialog did not appear.
        Assert.False(game.Player.PlayerMsg.CurrencyCollect.TodayAutoPopSignin);
    }

    [Fact]
    public void The_challenge_button_comes_with_the_first_advert_and_goes_once_a_failure_was_seen()
    {
        game.Run(seconds: 3);
        Assert.False(Hud.isShowDailyMoneyIcon);
        game.Server.RvFinish();
        game.Run(seconds: 0.6);
        // The server call changes the player's state and the event tells the screen, so both are
        // needed before the button shows.
        Raise(new RvFinishEvent());
        Assert.True(Hud is { isShowDailyMoneyIcon: true, DailyMoneyIconAnim: true });

        var challenge = game.Find<Pusher.Economy.DailyMoney.DailyMoneyMesaageBox>();
        Assert.True(challenge.IsStartCountDown);
        game.Click("MainMenu/DailyMoney");
        game.Server.ModifyDailyMoneyState(-1);
        challenge.CurContentMode = ContentMode.Fail;
        game.Run(seconds: 0.6);
        // The failure is set while the dialog is open, and the button goes once that dialog has
        // been closed.
        game.Dialogs.Close(ScreenPanelsContainer.DailyMoneyMesaageBox);
        Assert.False(Hud.isShowDailyMoneyIcon);
    }

    [Theory]
    [InlineData(PropType.Wall, "44")]
    [InlineData(PropType.Shake, "29")]
    [InlineData(PropType.Slow, "29")]
    [InlineData(PropType.Fire, "29")]
    [InlineData(PropType.Shoot, "19")]
    public void A_running_prop_shows_its_seconds(PropType prop, string seconds)
    {
        // Checking for absence first makes sure the number found later comes from the prop and not
        // from another label.
        Assert.DoesNotContain(seconds, game.VisibleTexts);
        Raise(new PropEvent { propType = prop });
        game.Run(seconds: 0.3);
        Assert.Contains(seconds, game.VisibleTexts);
    }

    private static void Raise(IGameEvent gameEvent) => EventManager.Instance!.TriggerEvent(gameEvent);

    private void Hurry(Func<bool> until)
    {
        for (int frame = 0; !until(); frame++)
        {
            // Stops a condition that never comes true from hanging the run. The limit is 10,000
            // steps of 0.3 seconds, or 3,000 game seconds.
            Assert.True(frame < 10_000);
            game.Step(seconds: 0.3f);
        }
    }
}
