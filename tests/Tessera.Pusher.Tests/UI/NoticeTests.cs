/*
 * Checks the smaller dialogs of the booted game: quitting, rating, a new skin and the Christmas
 * offers. Each test opens a dialog, answers it by clicking buttons by path, and then looks at what
 * is left behind: the name stack, the time scale, the player's data or the host's record.
 * ClickThrough takes its buttons in the order in which the dialogs show them.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Tests.UI;

public sealed class NoticeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Stay", false)]
    [InlineData("Quit", true)]
    public void The_back_key_asks_before_it_quits(string answer, bool quits)
    {
        game.PressBack();
        game.Run(seconds: 0.3);
        game.Click($"{ScreenPanelsContainer.ExitGameMesaageBox}/{answer}");

        // Staying has to lift the pause, while quitting leaves time stopped.
        Assert.Equal((quits, quits ? 0 : 1), (game.App.IsQuitRequested, Time.Scale));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Only_five_stars_are_recorded_and_lead_to_the_store(int stars, bool isRated)
    {
        // The store page is set before the dialog opens, so that a submit has a page to lead to.
        GameSettings.Current.Links.StorePage = "https://example.com/store";
        game.Open(ScreenPanelsContainer.RatePanelMessageBox);
        game.ClickThrough($"Stars/{stars}", "Submit");

        Assert.False(game.IsOpen(ScreenPanelsContainer.RatePanelMessageBox));
        Assert.Equal(isRated, game.Player.PlayerMsg.IsRateFiveStars);
        // The comparison covers both cases: five stars must open exactly one page, and four must
        // not.
        Assert.Equal(isRated, ((RecordingUrlOpener)game.App.Host.UrlOpener).Opened.Count == 1);
    }

    [Fact]
    public void A_new_skin_closes_over_the_sign_in_and_leaves_that_open()
    {
        game.Open(DailyRewardPanel);
        game.Find<NewVegtableMessageBox>().Show("skin-moon");
        game.Run(seconds: 0.3);
        game.ClickThrough("Great");

        // The sign-in was opened first and lies beneath, so closing the skin must not take it
        // along.
        Assert.Equal([DailyRewardPanel], game.Dialogs.MsgboxNameStack);
    }

    [Theory]
    [InlineData(CharimasMeeageBox, "Next", "Collect")]
    [InlineData(CharimasTipMeeageBox, "Collect")]
    public void The_Christmas_dialogs_leave_no_name_and_no_pause_behind_in_the_shop(
        string dialog, params string[] clicks)
    {
        game.Open(dialog);
        game.ClickThrough([.. clicks.Select(button => $"{dialog}/{button}")]);

        Assert.True(game.IsOpen(ShopMenu));
        Assert.Empty(game.Dialogs.MsgboxNameStack);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_Christmas_skin_is_sold_once_and_only_for_its_price()
    {
        const string buy = $"{ChristmasUnlockMesaageBox}/Buy";
        game.OpenShop("PusherSkin/Unlock");
        // The first attempt is made without enough money and must end in the message, with the
        // dialog still open for the next click.
        game.ClickThrough(buy);
        Assert.Contains(Localization.Instance.Get(TranslationID.Game_DollarNotEnough), game.VisibleTexts);

        game.Grant(CurrencyType.Doller, 70);
        var dialog = game.Find<CharistmasUnlockMesaageBox>();
        game.Click(buy);
        // Runs the command again before any frame can close the dialog, as a double tap would.
        dialog.dollerCommand.Execute();
        game.Run(seconds: 0.6);

        Assert.Empty(game.Dialogs.MsgboxNameStack);
        Assert.Contains("pusher_winter", BagManager.Instance.InventoryMsg.PusherSkinItems.Keys);
        // Together the two checks pin the balance to a single payment. At a price of 30, say, the
        // player must still afford 40 but no longer 70.
        Assert.True(PlayerCharacter.CanAffordCurrency(CurrencyType.Doller, 70 - dialog.Price));
        Assert.False(PlayerCharacter.CanAffordCurrency(CurrencyType.Doller, 70));
    }
}
