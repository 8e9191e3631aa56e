/*
 * Connects the main screen's buttons to their dialogs and picks the dialog that opens unasked.
 * CreateCommands fills the command properties, which are null until then; most of them go through
 * the Open helper. ShowAutomaticDialogs tries a notice about a set-aside save, then the sign-in,
 * then the Christmas tip, and takes one branch at most.
 */
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.UI.MainScreen;

// The dialogs that the buttons open, and those that open by themselves.
public sealed partial class MainMenuViewModel
{
    private const int AutomaticDialogDelayMilliseconds = 50;
    private const int ChristmasTipLogin = 3;
    private const string SaveKeptKey = "Notice_SaveKept";

    public ICommand? settingCommand { get; private set; }

    public ICommand? shopCommand { get; private set; }

    public ICommand? dailyRewardCommand { get; private set; }

    public ICommand? signInCommand { get; private set; }

    public ICommand? purchaseShootCoinCommand { get; private set; }

    public ICommand? helpCommand { get; private set; }

    public ICommand? luckyPlateCommand { get; private set; }

    public ICommand? charismasCommand { get; private set; }

    public ICommand? dailyMoneyCommand { get; private set; }

    public ICommand? reddemCommand { get; private set; }

    /// <summary>
    /// Nothing waits for the page: Forget lets the command return at once, and without an opener
    /// the call does nothing.
    /// </summary>
    public void OnReddemCommand() => RedeemPageOpener.Instance?.Open().Forget();

    public void OnOpenReddemHistory() => RedeemPageOpener.Instance?.OpenHistory().Forget();

    private static void Open(string dialog) => MessageBoxManager.Instance?.Open(dialog);

    private static void ShowAutomaticDialogs()
    {
        // The mirror lags, so the tests below see the count of the starts before this one.
        LocalServerService.Instance.ShowChrismasActivity();
        // The order is a priority. A folder wins over the sign-in, whose flag then stays set for a
        // later call. Once the sign-in branch is chosen, the Christmas tip is passed over even if
        // ShowSignIn finds nothing to claim.
        if (DatabaseService.Instance.TakeSetAsideFolder() is { } folder)
            TipMessageBox.Instance?.Show(Localization.Instance.Format(SaveKeptKey, folder));
        else if (Collected is { TodayAutoPopSignin: true, PlayerLoginNum: > 1 })
            ShowSignIn();
        else if (Collected.PlayerLoginNum == ChristmasTipLogin && chrismasAutoPop)
            Open(ScreenPanelsContainer.CharimasTipMeeageBox);
    }

    // The day's flag outlives a claim made before the sign-in could open by itself; with nothing to claim it only goes.
    private static void ShowSignIn()
    {
        // Cleared before the test, so the flag goes whether or not the panel opens.
        LocalServerService.Instance.AutoPopSigninPanelFinish();
        if (!IsSignInDue)
            return;

        Open(ScreenPanelsContainer.DailyRewardPanel);
        int day = Player.ContinueSignDay, rank = Collected.DailyMoneyCompleteCount;
        // Reported only from the second day up to LastSignDay, and only after a fetched challenge
        // reward. Group a with 2 completed tiers on day 3 sends "winner:a:rank2:return_day3".
        if (day is >= 2 and <= LastSignDay && Collected.DailyMoneyFetchedReward)
            StatisticManager.SendGAStatistic($"winner:{ab_group}:rank{rank}:return_day{day}");
    }

    private void CreateCommands()
    {
        settingCommand = new RelayCommand(() => Open(ScreenPanelsContainer.SettingPanel));
        shopCommand = new RelayCommand(() => ScreenManagerEx.Instance?.PushState(ScreenPanelsContainer.ShopMenu));
        // Both properties share one command object, so the two buttons behave alike.
        dailyRewardCommand = signInCommand = new RelayCommand(() => Open(ScreenPanelsContainer.DailyRewardPanel));
        helpCommand = new RelayCommand(() => Open(ScreenPanelsContainer.HelpMeeageBox));
        luckyPlateCommand = new RelayCommand(() => Open(ScreenPanelsContainer.LuckyPlateMessage));
        reddemCommand = new RelayCommand(OnReddemCommand);
        purchaseShootCoinCommand = new RelayCommand(() =>
        {
            // Read at each click: with coins left the button does nothing, and at zero or below it
            // offers more.
            if (Player.ShootCoin <= 0)
                Open(ScreenPanelsContainer.ShootCoinFetchMesaageBox);
        });
        charismasCommand = new RelayCommand(() =>
        {
            Open(ScreenPanelsContainer.CharimasMeeageBox);
            StatisticManager.SendGAStatistic("skinevent_click");
        });
        dailyMoneyCommand = new RelayCommand(() =>
        {
            // Opening the dialog answers the call for attention; the button itself stays until its
            // state is evaluated again, which happens when the dialog closes.
            DailyMoneyIconAnim = false;
            Open(ScreenPanelsContainer.DailyMoneyMesaageBox);
        });
    }
}
