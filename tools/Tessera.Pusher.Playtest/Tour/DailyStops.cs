/*
 * Lists the stops for the daily rewards, missions, gacha boxes and Christmas dialogs. Each name
 * begins with the panel's own name, because Itinerary compares the part before the "-" with the
 * game's panels and adds a plain stop for any it does not find.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The sign-in week, the missions, the gacha and the Christmas event.</summary>
public sealed class DailyStops : ITourArea
{
    public IEnumerable<TourStop> Stops() =>
    [
        new(DailyRewardPanel, game => game.Click("MainMenu/SignIn")),
        new($"{DailyRewardPanel}-midweek", game => SignInAndReturn(game, days: 3)),
        new($"{DailyRewardPanel}-last", game => SignInAndReturn(game, days: 6)),
        new(DailyMissionPanel, game => game.ShowMissions()),
        new(GachaBoxMenu, game => game.DrawBox("gacha_iron")),
        new($"{GachaBoxMenu}-opening", game =>
        {
            game.DrawBox("gacha_gold");
            game.ClickThrough($"{GachaBoxMenu}/Open");
        }),
        new($"{GachaBoxMenu}-cards", game =>
        {
            // Turns over just two of the dealt cards, whereas the revealed stop uses the button
            // for all of them.
            game.DealCards("gacha_gold");
            game.ClickThrough("Card2/Back", "Card1/Back");
        }),
        new($"{GachaBoxMenu}-revealed", game =>
        {
            game.DealCards("gacha_wood");
            game.Click($"{GachaBoxMenu}/ShowAll");
        }),
        new(GachaBoxMessageBox, game => game.Find<GachaBoxViewModel>().BuyGachaBox.Execute()),
        new(CharimasMeeageBox, game => game.Open(CharimasMeeageBox)),
        new($"{CharimasMeeageBox}-skin", game =>
        {
            game.Open(CharimasMeeageBox);
            game.Click($"{CharimasMeeageBox}/Next");
        }),
        new(ChristmasUnlockMesaageBox, game => game.OpenShop("PusherSkin/Unlock")),
    ];

    /// <summary>
    /// The sign-in has to come before the days away, and the panel is opened last so that it shows
    /// the state after the return.
    /// </summary>
    private static void SignInAndReturn(GameDriver game, int days)
    {
        game.SignIn();
        game.ReturnAfter(days);
        game.Open(DailyRewardPanel);
    }
}
