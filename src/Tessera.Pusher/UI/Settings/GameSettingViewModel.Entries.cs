/*
 * Builds the commands of the settings dialog and holds the actions behind them. The command
 * properties are null until CreateCommands has run, so it must come before anything reads them.
 * Dialogs open and close through MessageBoxManager, links and mail go through Utils, and the
 * redeem and main pages are switched inside the same dialog. Deleting stored data takes two
 * commands, one that asks and one that acts.
 */
namespace Tessera.Pusher.UI.Settings;

// The dialog's buttons.
public sealed partial class GameSettingViewModel
{
    public ICommand? CloseCommand { get; private set; }

    public ICommand? RestoreCommand { get; private set; }

    public ICommand? RemoveAdsCommand { get; private set; }

    public ICommand? SwitchSoundCommand { get; private set; }

    public ICommand? SwitchEffectCommand { get; private set; }

    public ICommand? SwitchVibrationCommand { get; private set; }

    public ICommand? SignCommand { get; private set; }

    public ICommand? RateCommand { get; private set; }

    public ICommand? BackLevelCommand { get; private set; }

    public ICommand? TermsOfUseCommand { get; private set; }

    public ICommand? OfficialRulesCommand { get; private set; }

    public ICommand? PricacyCommand { get; private set; }

    public ICommand? ContactUsCommand { get; private set; }

    /// <summary>Asks first, and on a yes runs <see cref="ClearDataCommand"/>.</summary>
    public ICommand? AskClearDataCommand { get; private set; }

    /// <summary>Deletes everything that the game has stored, and quits.</summary>
    public ICommand? ClearDataCommand { get; private set; }

    public ICommand? RedeemCommand { get; private set; }

    public ICommand? BackMainStateCommand { get; private set; }

    /// <summary>
    /// The command lambdas read this when clicked, so they use the settings current at that moment.
    /// </summary>
    private static GameSettings.LinkSettings Links => GameSettings.Current.Links;

    private static void Close() => MessageBoxManager.Instance?.CloseCurrentMessagebox();

    private static void OpenSignIn()
    {
        // Closed by name, so this does not depend on which dialog is on top.
        MessageBoxManager.Instance?.Close(ScreenPanelsContainer.SettingPanel);
        MessageBoxManager.Instance?.Open(ScreenPanelsContainer.DailyRewardPanel);
        AnalyticsManager.Instance?.SendEvent("button_sign");
    }

    private static void Rate()
    {
        Utils.OnOpenAppStore();
        AnalyticsManager.Instance?.SendEvent("button_rate");
    }

    private static void BackToLevels()
    {
        // Closes whichever dialog is on top, so it runs before the event; a dialog opened by a
        // listener would otherwise be closed in its place.
        Close();
        EventManager.Instance?.TriggerEvent(new GameStateChange { gameState = GameState.Level });
    }

    /// <summary>
    /// Setting these properties raises no change notification, so a binding that read one earlier
    /// would keep its null.
    /// </summary>
    private void CreateCommands()
    {
        CloseCommand = new RelayCommand(Close);
        RestoreCommand = RemoveAdsCommand = new RelayCommand(() => { });
        SwitchSoundCommand = new RelayCommand(() => SoundSwitch = !SoundSwitch);
        SwitchEffectCommand = new RelayCommand(() => EffectSwitch = !EffectSwitch);
        SwitchVibrationCommand = new RelayCommand(() => VibrationSwitch = !VibrationSwitch);
        SignCommand = new RelayCommand(OpenSignIn);
        RateCommand = new RelayCommand(Rate);
        BackLevelCommand = new RelayCommand(BackToLevels);
        // Both properties hold one command object, so the two buttons open the same page.
        TermsOfUseCommand = OfficialRulesCommand = new RelayCommand(() => Utils.OpenUrl(Links.Terms));
        PricacyCommand = new RelayCommand(() => Utils.OpenUrl(Links.Privacy));
        ContactUsCommand = new RelayCommand(() => Utils.OpenEmail(Links.SupportEmail));
        AskClearDataCommand = new RelayCommand(AskClearData);
        // Deletes without asking. A button that should ask first must use AskClearDataCommand.
        ClearDataCommand = new RelayCommand(StoredData.ClearAndQuit);
        RedeemCommand = new RelayCommand(() => CurSettingState = SettingState.Redeem);
        BackMainStateCommand = new RelayCommand(ShowMainPage);
    }

    private void AskClearData()
    {
        // The texts are fetched at each opening, so the question follows the language in use at
        // that time.
        var texts = Localization.Instance;
        MessageBoxManager.Instance?.Open(ScreenPanelsContainer.YesNoMessageBox, new MessageBoxArgs
        {
            titleText = texts.Get("Menu_ClearData"),
            messageText = texts.Get("Settings_ClearDataQuestion"),
            yesText = texts.Get("Settings_Delete"),
            noText = texts.Get("Menu_Cancel"),
            resultCallback = result =>
            {
                // Any answer but Yes leaves the data untouched. The callback runs the command
                // rather than the deletion itself, so both routes stay the same.
                if (result == MessageBoxResult.Yes)
                    ClearDataCommand?.Execute();
            },
        });
    }
}
