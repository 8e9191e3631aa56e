/*
 * Shows the outcome of a level and routes the player onward. Show stores the finished level,
 * refreshes the bindings and opens the dialog; the commands then close it and hand a level to
 * PlayLevelViewModel, or open the final dialog after the last level. PlayLevel has an empty body,
 * so both routes currently end with the closing and the analytics event.
 */
namespace Tessera.Pusher.UI.Dormant.Notices;

/// <summary>The result of a finished level, with the way on and the way back into it.</summary>
public sealed class LevelSuccessMessageBox() : Notice<LevelSuccessMessageBox>(BindingName)
{
    public const string BindingName = nameof(LevelSuccessMessageBox);

    private const int CheerDelayMilliseconds = 300;

    private LevelData? level;

    public AnimatorTrigger ParticalTrigger { get; } = new();

    public BooleanEvent GoldFlyTrigger { get; } = new();

    public BooleanEvent GoldFlyTriggerTwo { get; } = new();

    public int AwardValue => 1;

    public ICommand nextLevelCommand { get; } = new RelayCommand(GoOn);

    /// <summary>
    /// Built on first use because Retry needs the instance, which a property initializer cannot
    /// reach; GoOn is static and can be passed directly.
    /// </summary>
    public ICommand retryLevelCommand => field ??= new RelayCommand(Retry);

    public ICommand watchAdFetchKeyCommand { get; } = new RelayCommand(() => { });

    public void Show(LevelData finished)
    {
        Utils.OpenAd(AdCategory.LevelSuccess);
        level = finished;
        // Refreshes the bindings before the dialog opens on the new result.
        NotifyAllPropertiesChanged();
        Open(ScreenPanelsContainer.LevelSuccessMessageBox);
        Utils.DelayCallBack(ParticalTrigger.SetTrigger, CheerDelayMilliseconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        WhenOpened(ScreenPanelsContainer.LevelSuccessMessageBox, ParticalTrigger.SetTrigger);
        WhenLanguageChanges(() =>
        {
            NotifyPropertyChanged("Tips");
            NotifyPropertyChanged("SuccessTips");
        });
    }

    private static void GoOn()
    {
        Close();
        if (GameStateManager.Instance.IsLastLevel)
        {
            Open(ScreenPanelsContainer.AllSuccessMesaageBox);
            return;
        }

        PlayLevelViewModel.Existing?.PlayLevel(GameStateManager.Instance.NextLevel);
        AnalyticsManager.Instance?.SendEvent("button_levelSuccessDialog_NextLevel");
    }

    private void Retry()
    {
        PlayLevelViewModel.Existing?.PlayLevel(level);
        Close();
        AnalyticsManager.Instance?.SendEvent("button_levelSuccessDialog_retry");
    }
}
