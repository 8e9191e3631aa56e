/*
 * Lists the start-up sights and the general dialogs and notices. The first three start cold: Visit
 * then neither boots the game nor closes dialogs beforehand, so their actions begin before the
 * splash.
 */
using Tessera.Pusher.Scenes.Panels.Startup;
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Tour;

/// <summary>Start-up, and the dialogs and notices that any feature may use.</summary>
public sealed class ShellStops : ITourArea
{
    /// <summary>
    /// Read when a stop's action runs, not when the list is built, which Itinerary does before it
    /// creates its own driver.
    /// </summary>
    private static Localization Texts => Localization.Instance;

    public IEnumerable<TourStop> Stops() =>
    [
        new(SplashPanel.Name, game => game.Run(seconds: 0.4)) { StartsCold = true },
        new(StartupPanel.Name, game => game.Run(seconds: 2.5)) { StartsCold = true },
        new(ErrorMessageBox, FailToStart) { StartsCold = true },
        new(YesNoMessageBox, game =>
        {
            game.Open(SettingPanel);
            game.Click("Entries/ClearData");
        }),
        new(ToastViewModelPanel, game => game.Find<ToastViewModel>().ShowText(Texts.Get(TranslationID.Game_NotEnoughItems))),
        new("Toasts", game =>
        {
            game.Find<ToastController>().Show(TranslationID.Game_NetworkError);
            game.Find<ToastController>().Show(TranslationID.Game_NoVideoGive5FreeTokens);
        }),
        new("Advert", game => game.Find<NoAds>().ShowAd(AdsPlacementType.RV_energy)),
    ];

    private static void FailToStart(GameDriver game)
    {
        // The dialog belongs to start-up, so the start scene must be active before it is shown.
        game.RunUntil(() => game.App.Scenes.ActiveScene == SceneNames.Start);
        StartupDialog.ShowFatal(
            ErrorMessageBox, Texts.Get(TranslationID.Menu_Opps), Texts.Get("Startup_Failed"), Texts.Get("Startup_Quit"));
    }
}
