/*
 * Holds the player's sound, effect and vibration switches and passes vibration and collect-sound
 * signals on at a limited rate. OnCreate connects the three subjects to the haptics and the audio
 * manager. OnStart then loads the stored switches through the same property setters that the
 * dialog uses, so loading and changing a switch share one path to the audio manager and the
 * preferences. OnEnable registers a callback that returns the dialog to its main page, and
 * OnDisable takes it back.
 */
using R3;

namespace Tessera.Pusher.UI.Settings;

/// <summary>The page that the settings dialog shows.</summary>
public enum SettingState
{
    Main,
    Redeem,
}

/// <summary>The settings dialog: the player's switches, and the throttles on vibration and the collect sound.</summary>
public sealed partial class GameSettingViewModel() : SingletonViewModel<GameSettingViewModel>(BindingName)
{
    public const string BindingName = "SettingPanel";
    public const string SettingConfigString = "SettingConfig";
    public const string SoundSwitchString = GameAudioManager.SoundSwitchString;
    public const string EffectSwitchString = GameAudioManager.EffectSwitchString;
    public const string VibrationSwitchString = "VibrationSwitch";

    public readonly Subject<Unit> rigidVibrateEvent = new();
    public readonly Subject<Unit> longVibrateEvent = new();
    public readonly Subject<Unit> collectSoundEvent = new();

    /// <summary>In milliseconds of real time.</summary>
    public double VibrateIntervalTime = 50;

    /// <summary>In milliseconds of real time.</summary>
    public double SoundIntervalTime = 300;

    private bool settingConfig;

    // On at first, so that loading a stored "off" is a change and reaches the audio service.
    private bool soundSwitch = true;

    /// <summary>Whether the switches have been stored. Any write sets it.</summary>
    public bool SettingConfig
    {
        get => settingConfig;
        set
        {
            SetProperty(ref settingConfig, true);
            PlayerPrefsSetBool(SettingConfigString, true);
        }
    }

    public bool SoundSwitch
    {
        get => soundSwitch;
        set
        {
            // Only a change gets past this check. The field starts as true, so loading a stored
            // true calls neither the audio manager nor Store, while a stored false does both.
            if (!SetProperty(ref soundSwitch, value))
                return;

            GameAudioManager.Instance?.SetSoundSwitch(value);
            Store(SoundSwitchString, value);
        }
    }

    public bool EffectSwitch
    {
        get;
        set
        {
            // The result of SetProperty is not tested here. The backing field starts as false, so
            // a loaded false is no change, yet it must still reach the audio manager.
            SetProperty(ref field, value);
            GameAudioManager.Instance?.SetEffectSwitch(value);
            Store(EffectSwitchString, value);
        }
    }

    public bool VibrationSwitch
    {
        get;
        set
        {
            SetProperty(ref field, value);
            Store(VibrationSwitchString, value);
        }
    }

    public SettingState CurSettingState { get; set => SetProperty(ref field, value); }

    public bool isDev => false;

    public string AdRemoveProductId => "Product_RemoveAds";

    public bool ConsumePurchase => false;

    public Language CurLanguage => Localization.Instance.Language;

    public Quality GameQuality => QualityManager.Quality;

    public string Platform => "Android";

    public string RealPlatform => Platform;

    public string FitPlatform => Platform;

    public static void PlayerPrefsSetBool(string key, bool value) => GameAudioManager.PlayerPrefsSetBool(key, value);

    public static bool PlayerPrefsGetBool(string key) => App.Current.Preferences.GetInt(key) != 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        var haptics = App.Current.Host.Haptics;
        // The interval fields are read once, at this point. A later change to them does not alter
        // a running throttle.
        Throttle(rigidVibrateEvent, VibrateIntervalTime, haptics.Impact);
        Throttle(longVibrateEvent, VibrateIntervalTime, haptics.Vibrate);
        Throttle(collectSoundEvent, SoundIntervalTime, PlayCollectSound);
    }

    protected override void OnEnable() =>
        MessageBoxManager.Instance?.RegisterStateEvent(ScreenPanelsContainer.SettingPanel, ShowMainPage, null);

    protected override void OnStart()
    {
        CreateCommands();
        base.OnStart();
        LoadSwitches();
    }

    protected override void OnDisable()
    {
        MessageBoxManager.Existing?.UnregisterStateEvent(ScreenPanelsContainer.SettingPanel, ShowMainPage, null);
        ForgetInstance();
    }

    /// <summary>
    /// Passes the first signal and drops the rest until the interval is over. At 50 ms, signals at
    /// 0, 20 and 60 ms pass at 0 and 60. Registering with Lifetime ends the subscription along with
    /// the view model.
    /// </summary>
    private void Throttle(Observable<Unit> signals, double milliseconds, Action pass) => signals
        .ThrottleFirst(TimeSpan.FromMilliseconds(milliseconds), Streams.RealTime)
        .Subscribe(_ => pass())
        .RegisterTo(Lifetime);

    private void PlayCollectSound() => GameAudioManager.Instance?.PlayMultipleAudio(AudioName.Get_dollar, SceneObject);

    private void ShowMainPage() => CurSettingState = SettingState.Main;

    private void Store(string key, bool value)
    {
        PlayerPrefsSetBool(key, value);
        // Marks the preferences as filled, so that the next LoadSwitches keeps them and does not
        // write the defaults over them.
        SettingConfig = true;
    }

    private void LoadSwitches()
    {
        // Writes the field and not the property, whose setter would turn even a false into a
        // stored true.
        settingConfig = PlayerPrefsGetBool(SettingConfigString);
        if (!settingConfig)
        {
            // On a first run the defaults go into the preferences before the reads below, so both
            // cases load alike. Vibration starts on only above low quality.
            PlayerPrefsSetBool(SoundSwitchString, true);
            PlayerPrefsSetBool(EffectSwitchString, true);
            PlayerPrefsSetBool(VibrationSwitchString, GameQuality > Quality.Low);
        }

        SoundSwitch = PlayerPrefsGetBool(SoundSwitchString);
        EffectSwitch = PlayerPrefsGetBool(EffectSwitchString);
        VibrationSwitch = PlayerPrefsGetBool(VibrationSwitchString);
    }
}
