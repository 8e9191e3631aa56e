namespace Tessera.Pusher.UI.Screens;

/// <summary>Hands the back key to the screen manager; on the bare main screen it asks to leave the game.</summary>
public sealed class GameMenuCloseManager : SceneSingleton<GameMenuCloseManager>
{
    /// <summary>Leaving the game shows no advert.</summary>
    public void OpenExitGameAd() { }

    protected override void OnFrame()
    {
        if (!App.Current.Input.WasStruck(Keys.Back) || ScreenManagerEx.Instance is not { } screens)
            return;

        // The card of a simulated advert covers the dialog that the key would close.
        if (App.Current.Scenes.Find<NoAds>() is { IsShowing: true })
            return;

        bool isBare = screens.GetPeekStateName() == ScreenPanelsContainer.MainMenu
            && string.IsNullOrEmpty(MessageBoxManager.Instance?.CurrentOpenMSG);
        if (isBare)
            ExitGameMesaageBox.Instance?.Show();
        else
            screens.OnExecutePhysicExit();
    }
}
