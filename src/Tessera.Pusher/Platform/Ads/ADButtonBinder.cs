/*
 * Turns a click on the button into a rewarded advert and passes its course to the bound
 * AdRelayCommand. OnCreate listens to the AdsLoading on the same object, and OnStart binds Command
 * to the view model and subscribes to clicks. A click runs either the not-ready action or Show,
 * which then waits for the reward and runs the success or the fail action. AdClickReports is told
 * of each turn, and OnDestroy undoes the listening and the binding.
 */
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>Makes a button show a rewarded advert, and runs the bound command's actions as the advert goes.</summary>
public sealed class ADButtonBinder : Component
{
    private const float ClickInterval = 1;

    /// <summary>The source path of the view model's <see cref="AdRelayCommand"/>.</summary>
    public required string path;

    public AdsPlacementType adsPlacementType = AdsPlacementType.Unknown;

    private Binding? binding;
    private IDataContext? dataContext;
    private AdsLoading? adsLoading;

    /// <summary>An empty command while no view model is bound.</summary>
    [AllowNull]
    public AdRelayCommand Command
    {
        // A null from the binding becomes an empty command, so the rest of the class can use
        // Command without a null check.
        get;
        set => field = value ?? new AdRelayCommand();
    } = new();

    /// <summary>
    /// The command's own check runs only when the manager reports an advert; without a manager the
    /// answer is false.
    /// </summary>
    public bool CanPlay => AdsManager.Instance?.IsReady(adsPlacementType) == true && Command.CanPlayAd();

    /// <inheritdoc cref="RewardWait.For"/>
    public Observable<Unit> RewardObservable() => RewardWait.For(AdsManager.Instance!, adsPlacementType);

    /// <summary>
    /// Only readiness is passed on, because a wait starts with a player's click and not with the
    /// loss of an advert.
    /// </summary>
    public void OnAdReadyStateChange(bool ready)
    {
        if (ready)
            AdClickReports.BecameReady();
    }

    protected override void OnCreate()
    {
        adsLoading = SceneObject.Get<AdsLoading>();
        adsLoading?.stateChange += OnAdReadyStateChange;
    }

    protected override void OnStart()
    {
        // Without a Button nothing is bound, and Command stays the empty one.
        if (SceneObject.Get<Button>() is not { } button)
        {
            EngineLog.Error("Require Button Component", SceneObject);
            return;
        }

        binding = new Binding(path, this, nameof(Command)) { Flags = ControlFlags.ResetTargetValue };
        BindingUtility.AddBinding(binding, Transform, out dataContext);
        button.OnClickDelayAsObservable(ClickInterval).Subscribe(_ => OnClick()).RegisterTo(Lifetime);
    }

    protected override void OnDestroy()
    {
        adsLoading?.stateChange -= OnAdReadyStateChange;
        BindingUtility.RemoveBinding(binding, dataContext);
    }

    /// <summary>
    /// The click is reported before the check, so clicks that find no advert count too.
    /// </summary>
    private void OnClick()
    {
        AdClickReports.Clicked(adsPlacementType);
        if (CanPlay)
        {
            Show(Command);
            return;
        }

        Command.adNotReadyAction?.Invoke();
        AdClickReports.NotReady();
    }

    // The command is held from the click on: its dialog usually closes, and may unbind, before the reward comes.
    private void Show(AdRelayCommand command)
    {
        // Set before ShowAd, so the placement is already known while the advert opens.
        GlobalStaticVariable.currentRvType = adsPlacementType;
        // After a refusal the advert streams stay silent, so there is no reward to wait for and
        // none of the command's actions run.
        if (!AdsManager.Instance!.ShowAd(adsPlacementType))
            return;

        StatisticManager.SendGAStatistic("RV_PRELOAD_SUCCEED");
        GameAudioManager.Instance?.ADMuteAllAudio();
        command.adReadyAction?.Invoke();
        AdClickReports.Shown();
        // The wait is tied to this component's Lifetime and ends when that does.
        RewardObservable().Subscribe(_ => Pay(command), end => FailIfUnrewarded(command, end)).RegisterTo(Lifetime);
    }

    /// <summary>
    /// The view model's action runs before the local service is told that the advert is finished.
    /// </summary>
    private static void Pay(AdRelayCommand command)
    {
        command.successAction?.Invoke();
        ClientService.Instance.LocalService?.RvFinish();
    }

    /// <summary>
    /// Called at the end of the stream, whether good or bad; only a failure carries an exception
    /// and runs the fail action.
    /// </summary>
    private static void FailIfUnrewarded(AdRelayCommand command, Result end)
    {
        if (!end.IsFailure)
            return;

        EngineLog.Exception(end.Exception);
        command.failAction?.Invoke();
    }
}
