/*
 * Asks whether to leave the game: Show opens the dialog only over an open MainMenu panel, and the
 * commands then go to the level state, quit, or start the next level.
 */
namespace Tessera.Pusher.UI.Notices;

/// <summary>The question that the back key asks on the main screen.</summary>
public sealed class ExitGameMesaageBox() : Notice<ExitGameMesaageBox>(BindingName)
{
    public const string BindingName = ScreenPanelsContainer.ExitGameMesaageBox;

    public ICommand continueCommand { get; } = new RelayCommand(() =>
    {
        Close();
        EventManager.Instance?.TriggerEvent(new GameStateChange { gameState = GameState.Level });
    });

    public ICommand exitCommand { get; } = new RelayCommand(() => App.Current.RequestQuit());

    public ICommand nextCommand { get; } = new RelayCommand(() =>
    {
        Close();
        PlayLevelViewModel.Existing?.PlayLevel(GameStateManager.Instance.NextLevel);
    });

    public void Show()
    {
        // A missing screen manager yields null, which counts as not open.
        if (ScreenManagerEx.Instance?.IsPanelOpened(ScreenPanelsContainer.MainMenu) != true)
            return;

        Open(BindingName);
        AnalyticsManager.Instance?.SendEvent("show_exit_panel");
    }
}
