/*
 * Exercises the dialogs that offer something for nothing, for dollars or for an advert: boxes,
 * offline coins, the coin refill, props, a missed slot and another bonus round. A typical test
 * opens a dialog, hammers one or two of its buttons, sits out the advert and checks that only the
 * first choice was honoured, and only once. AssertBackInPlay then makes sure that the dialog left
 * nothing behind. HeardProps has to be called before the action under test, as it hears only the
 * events raised after it.
 */
using System.Globalization;

namespace Tessera.Pusher.Tests.Economy;

public sealed class OfferDialogTests : IDisposable
{
    private const string Box = BoxMesaageBox.BindingName;
    private const string Offline = OffLineRewardMessageBox.BindingName;
    private const string Prop = PropMessageBox.BindingName;
    private const string Refill = ShootCoinFetchMesaageBox.BindingName;
    private const string ConfirmYes = $"{ScreenPanelsContainer.ConfirmMesaageBox}/Yes";

    private readonly GameDriver game = new();

    public OfferDialogTests()
    {
        game.Run(seconds: 0.7);
        game.CloseDialogs();
    }

    private PlayerMessage Player => game.Player.PlayerMsg;

    public void Dispose()
    {
        var errors = game.Errors.ToList();
        game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// The box holds ten notes and one prop. Collect drops that once, the advert drops it twice (20
    /// notes, 2 props), and Close gives it up. The second button is hammered as well and must
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData("Collect", "Advert", 1)]
    [InlineData("Advert", "Collect", 2)]
    [InlineData("Close", "Collect", 0)]
    public void A_box_drops_what_the_first_click_chose(string first, string second, int times)
    {
        game.OpenBox("notes_10", "wall");
        var dropped = new BoardTally(game);
        Assert.Contains("×10", game.VisibleTexts);

        game.Hammer($"{Box}/{first}", $"{Box}/{second}");
        game.Run(seconds: 5);

        Assert.Equal((10 * times, times), (dropped.Of(CollectType.doller), dropped.Of(CollectType.props)));
        AssertBackInPlay(Box);
    }

    /// <summary>
    /// With 7 coins waiting, Collect pays 7, the advert pays 18 and Close pays none. A payment for
    /// both clicks would show as 25.
    /// </summary>
    [Theory]
    [InlineData("Collect", "Advert", 7)]
    [InlineData("Advert", "Collect", 18)]
    [InlineData("Close", "Collect", 0)]
    public void The_offline_coins_are_paid_once(string first, string second, int coins)
    {
        game.StayAwayFor(coins: 7);
        game.Hammer($"{Offline}/{first}", $"{Offline}/{second}");
        game.SitOutAdvert();

        Assert.Equal(coins, Player.ShootCoin);
        AssertBackInPlay(Offline);
    }

    [Fact]
    public void A_few_offline_coins_are_paid_without_a_dialog()
    {
        // Four coins go straight to the purse, while the seven of the test above are offered in a
        // dialog, so the limit lies between the two.
        game.StayAwayFor(coins: 4);

        Assert.Equal(4, Player.ShootCoin);
        Assert.False(game.IsOpen(Offline));
    }

    [Fact]
    public void An_advert_refills_once_and_holds_the_game_and_the_back_key_until_it_closes()
    {
        RunOutOfCoins();
        game.Hammer($"{Refill}/Advert");
        // The back key is pressed after the advert was chosen but before the dialog has gone, and
        // must not close it.
        game.PressBack();
        Assert.True(game.IsOpen(Refill));

        game.RunUntil(() => !game.IsOpen(Refill));
        // The dialog is closed but the advert still plays, so time has to stand still until
        // SitOutAdvert is through.
        Assert.Equal(0, Time.Scale);

        game.SitOutAdvert();
        // Hammering may count neither twice: 40 coins, one refill and one advert are booked.
        Assert.Equal((40, 1, 1), (Player.ShootCoin, Player.OtherCollect.Engery_all, Player.OtherCollect.Rv_total));
        AssertBackInPlay(Refill);
    }

    [Fact]
    public void Dollars_refill_once_after_a_confirmation_and_start_no_prop()
    {
        var props = HeardProps();
        game.Grant(CurrencyType.Doller, 25);
        RunOutOfCoins();
        // The first purchase is declined with No, which must cost nothing and leave the refill
        // open for a second try.
        game.ClickThrough($"{Refill}/Buy", $"{ScreenPanelsContainer.ConfirmMesaageBox}/No", $"{Refill}/Buy");
        game.Hammer(ConfirmYes);
        game.Run(seconds: 0.5);

        Assert.Equal(40, Player.ShootCoin);
        // One refill costs 10 dollars, so 25 become 15. A second charge would leave 5, far outside
        // the tolerance.
        Assert.Equal(15, Player.Doller, tolerance: 0.5);
        Assert.Empty(props);
        AssertBackInPlay(Refill);
    }

    [Fact]
    public void Without_an_advert_five_coins_are_given_ten_times_a_day()
    {
        // Uses up the day's ordinary refills and nine of the ten free gifts. The first click below
        // therefore gets the tenth and last gift, and the second gets only the message to come
        // back tomorrow.
        game.Repeat(GlobalStaticVariable.energy_max, server => server.FetchShootCoinByReward());
        game.Repeat(9, server => server.FetchFreeShootCoinWithLessFill());
        RunOutOfCoins();
        game.Hammer($"{Refill}/Advert");
        Assert.Equal(5, Player.ShootCoin);
        AssertShown(TranslationID.Game_NoVideoGive5FreeTokens);
        AssertBackInPlay(Refill);

        RunOutOfCoins();
        game.Hammer($"{Refill}/Advert");
        Assert.Equal(0, Player.ShootCoin);
        AssertShown(TranslationID.Game_PleaseComeTomorrow);
    }

    [Fact]
    public void The_31st_advert_of_a_day_is_refused_and_leaves_nothing_behind()
    {
        var props = HeardProps();
        // With 29 adverts booked, the refill below is the thirtieth and must still pay its 40
        // coins.
        WatchAdvertsUpTo(29);
        RunOutOfCoins();
        game.Click($"{Refill}/Advert");
        game.SitOutAdvert();
        game.Run(seconds: 0.5);
        Assert.Equal((40, 30), (Player.ShootCoin, Player.CurrencyCollect.Rv_daily));

        // The daily count now stands at 30, so this advert is refused with a message and the
        // dialog stays open until it is closed by hand.
        game.OfferProp(PropType.Fire);
        game.ClickThrough($"{Prop}/Advert");
        AssertShown(TranslationID.Game_NoAdsValidate);
        game.ClickThrough($"{Prop}/Close");
        AssertBackInPlay(Prop);

        // The refused click must not be paid by the next advert that does play.
        game.Repeat(1, server => server.AutoRecoverEnergy());
        // AutoRecoverEnergy has made room in the advert budget again, so this click does play. A
        // reward left over from the refused click would put a second Fire in the list.
        game.OfferProp(PropType.Fire);
        game.Click($"{Prop}/Advert");
        game.SitOutAdvert();
        Assert.Equal([PropType.Fire], props);
    }

    /// <summary>
    /// The third value is the time left to the next noon or midnight: 9:00 has 3 hours to go, 12:30
    /// has 11:30 until midnight, and 18:30 has 5:30.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "03:00")]
    [InlineData(12, 30, "11:30")]
    [InlineData(18, 30, "05:30")]
    public void The_budgets_recover_at_noon_and_midnight_also_during_play(int hour, int minute, string remaining)
    {
        // Starts the game half a minute before the given time of day. The argument is a span
        // counted from now, so it is negative when that time has already passed today.
        game.Restart(after: TimeUtility.UTC.Date.Add(new TimeSpan(hour, minute, 0)).AddMinutes(-0.5) - TimeUtility.UTC);
        WatchAdvertsUpTo(30);
        game.CloseDialogs();
        var offer = game.Find<ShootCoinFetchMesaageBox>();
        Assert.True(offer.IsShowRecoverTime);
        Assert.StartsWith(remaining, offer.RecoverTime);

        // In the first row the clock starts at 08:59:30, so three hours on it is still short of
        // noon and the count stays at 30. The further 30 seconds below cross noon, and the count
        // drops to 15 without a restart.
        game.Step(seconds: (float)TimeSpan.Parse(remaining, CultureInfo.InvariantCulture).TotalSeconds);
        game.Run(seconds: 0.5);
        Assert.Equal(30, Player.CurrencyCollect.Rv_daily);

        game.Step(seconds: 30);
        game.Run(seconds: 0.5);
        Assert.Equal(15, Player.CurrencyCollect.Rv_daily);
        Assert.False(offer.IsShowRecoverTime);
        Assert.StartsWith("12:00", offer.RecoverTime);
    }

    /// <summary>
    /// The wall and the shake have a free use, buying takes 10 of the 25 dollars, and an advert
    /// costs no dollars.
    /// </summary>
    [Theory]
    [InlineData(PropType.Wall, "Free", 25)]
    [InlineData(PropType.Shake, "Free", 25)]
    [InlineData(PropType.Slow, "Buy", 15)]
    [InlineData(PropType.Shoot, "Advert", 25)]
    public void A_prop_starts_once_however_it_is_paid(PropType prop, string button, double dollarsLeft)
    {
        var props = HeardProps();
        game.Grant(CurrencyType.Doller, 25);
        game.OfferProp(prop);
        Assert.Equal(button == "Free", game.Driver.CanClick($"{Prop}/Free"));

        // After Buy the advert button is hammered too, so a prop paid in dollars cannot be started
        // again by an advert. In the other rows the same button is simply hammered twice.
        game.Hammer($"{Prop}/{button}", $"{Prop}/{(button == "Buy" ? "Advert" : button)}");
        game.SitOutAdvert();

        Assert.Equal([prop], props);
        Assert.Equal(dollarsLeft, Player.Doller, tolerance: 0.5);
        // A free use is spent only by its own prop: the wall clears FreeWall and leaves FreeShake
        // set, and the other way round.
        Assert.Equal((prop != PropType.Wall, prop != PropType.Shake), (Player.FreeWall, Player.FreeShake));
        AssertBackInPlay(Prop);
    }

    [Fact]
    public void Too_few_dollars_buy_nothing()
    {
        var props = HeardProps();
        // Half a dollar short of the price of 10, so the purchase must fail, start nothing and
        // leave the dialog open for another choice.
        game.Grant(CurrencyType.Doller, 9.5);
        game.OfferProp(PropType.Fire);
        game.ClickThrough($"{Prop}/Buy");

        AssertShown(TranslationID.Game_DollarNotEnough);
        Assert.Empty(props);
        Assert.True(game.IsOpen(Prop));
    }

    [Theory]
    [InlineData(PropType.Wall, ToyLevelUpType.Wall_Time)]
    [InlineData(PropType.Slow, ToyLevelUpType.Frozen_Time)]
    [InlineData(PropType.Fire, ToyLevelUpType.Fire_Time)]
    public void A_timed_prop_tells_its_seconds_and_the_toy_bonus_in_every_language(PropType prop, ToyLevelUpType toys)
    {
        var upgrade = GameDataSet.Instance.GetToyLevelUpItem(toys)!;
        float seconds = GameDataSet.Instance.GetPropByType(prop)!.time;
        game.Repeat(1, server => server.UpgradeSaveToyData(upgrade, 0));
        game.OfferProp(prop);

        // Only the first LanguageNumber values of the enum are tried. The dialog stays open
        // throughout, so its visible text has to follow each change of language.
        foreach (var language in Enum.GetValues<Language>().Take(Localization.LanguageNumber))
        {
            Localization.Instance.SetLanguage(language);
            Assert.Contains(game.Find<PropMessageBox>().PropDetail, game.VisibleTexts);
            // The bonus stands beside the seconds and is not added to them: 10 seconds with a
            // levelAdd of 5 would read 10(+5).
            Assert.Contains($"{seconds}(+{upgrade.levelAdd})", game.Find<PropMessageBox>().PropDetail);
        }
    }

    [Theory]
    [InlineData("Advert", "GiveUp", 1)]
    [InlineData("GiveUp", "Advert", 0)]
    public void A_miss_ends_once_and_gives_a_spin_back_for_an_advert(string first, string second, int spins)
    {
        const string miss = ScreenPanelsContainer.SlotMissMesaageBox;
        int finishes = 0;
        // Counts how often the effect reports its end. It must be exactly once, whether the player
        // watches the advert or gives up.
        EventManager.Instance!.AddListener<EffectFinish>(_ => finishes++);
        game.RunEffect(SlotType.Miss);
        game.Run(seconds: 0.4);

        game.Hammer($"{miss}/{first}", $"{miss}/{second}");
        game.SitOutAdvert();

        Assert.Equal((1, spins), (finishes, Player.OtherCollect.Rv_total));
        // A returned spin may show as a SlotNum of 1 or as FirstSlot; either will do after the
        // advert, and neither may hold after giving up.
        Assert.Equal(spins == 1, Player.SlotNum == 1 || Player.FirstSlot);
        AssertBackInPlay(miss);
    }

    [Fact]
    public void An_advert_buys_one_more_bonus_and_no_third()
    {
        const string again = ScreenPanelsContainer.BonusAgainMesaageBox;
        var bonus = game.Find<BonusProp>();
        // A round of one second is over within the 1.5 seconds run below, which brings up the
        // offer of another.
        bonus.duringTime = 1;
        game.RunProp(PropType.Bonus);
        game.Run(seconds: 1.5);

        game.Hammer($"{again}/Advert", $"{again}/GiveUp");
        game.SitOutAdvert();
        Assert.True(bonus.isBonusing);

        // The round bought with the advert ends as well, and this time the offer must not come
        // back.
        game.Run(seconds: 1.5);
        Assert.False(bonus.isBonusing);
        AssertBackInPlay(again);
    }

    [Fact]
    public void The_main_screen_offers_the_wall_and_the_free_use_raises_it()
    {
        game.ClickThrough("MainMenu/Wall", $"{Prop}/Free");

        Assert.True(game.Find<WallProp>().IsCountDown);
    }

    /// <summary>
    /// The returned list is the one the listener writes to, so it goes on growing after this method
    /// has returned and is read at the end of a test.
    /// </summary>
    private static List<PropType> HeardProps()
    {
        var heard = new List<PropType>();
        EventManager.Instance!.AddListener<PropEvent>(used => heard.Add(used.propType));
        return heard;
    }

    /// <summary>
    /// Books finished adverts directly on the server until the daily count reaches the given
    /// number. No advert is played and no reward is claimed.
    /// </summary>
    private void WatchAdvertsUpTo(int count) =>
        game.Repeat(count - (int)Player.CurrencyCollect.Rv_daily, server => server.RvFinish());

    /// <summary>Empties the purse and tries one more shot.</summary>
    private void RunOutOfCoins()
    {
        game.SpendAllShootCoins();
        game.Run(seconds: 0.6);
        // With nothing left to shoot, the tap brings up the refill dialog, which the callers go on
        // to click.
        game.Tap(game.App.Ui.ToScreen(Vector2.Zero));
        game.Run(seconds: 0.4);
        Assert.True(game.IsOpen(Refill));
    }

    private void AssertShown(TranslationID text) => Assert.Contains(Localization.Instance.Get(text), game.VisibleTexts);

    /// <summary>
    /// Looks for the three things a dialog or an advert could leave behind: its own window, stopped
    /// time and a muted audio source.
    /// </summary>
    private void AssertBackInPlay(string dialog)
    {
        Assert.False(game.IsOpen(dialog));
        Assert.Equal(1, Time.Scale);
        Assert.DoesNotContain(game.App.Scenes.FindAll<AudioSource>(), source => source.Mute);
    }
}
