/*
 * Keeps an advert button's look in step with its placement. OnEnable starts a single reload timer
 * and, if isEnable is set, StartWatching, which merges the manager's readiness events with a poll
 * every 5 real seconds. Each value goes through ShowVedioReadyState to the display and to
 * stateChange, which ADButtonBinder uses for its reports. SetEnable switches the display on or off
 * without disabling the component, while OnDisable stops the timer and the watch.
 */
using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>Shows on an advert button whether its advert is ready, and asks for one that is slow to come.</summary>
public sealed class AdsLoading : Component
{
    private const float PollSeconds = 5;

    public readonly ReactiveProperty<bool> isRvReady = new();

    public AdsPlacementType adsType = AdsPlacementType.RV_init;

    /// <summary>Usable only while an advert is ready.</summary>
    public Button? videoBtn;

    /// <summary>Shown while no advert is ready.</summary>
    public SceneObject? adsLoading;

    /// <summary>Shown while an advert is ready.</summary>
    public SceneObject? play;

    public bool isEnable = true;

    /// <summary>Real seconds after which an advert that is still missing is asked for again.</summary>
    public float loadInterval = 10;

    private readonly CompositeDisposable disposables = [];
    private IDisposable? reload;

    public event Action<bool>? stateChange;

    /// <summary>
    /// With no binder on the object the comparison is null != false, which is true, so the
    /// manager's answer decides alone.
    /// </summary>
    private bool CanPlay =>
        AdsManager.Instance?.IsReady(adsType) == true
        && SceneObject.Get<ADButtonBinder>()?.Command.CanPlayAd() != false;

    public void SetEnable(bool enable)
    {
        if (enable == isEnable)
            return;

        // Must change before the display is refreshed, because ShowVedioReadyState stops early
        // while it is false.
        isEnable = enable;
        if (enable)
        {
            ShowVedioReadyState(CanPlay);
            StartWatching();
        }
        else
        {
            CloseAdsBtn();
        }
    }

    /// <summary>
    /// Does nothing while the component is inactive; OnEnable starts the watch later. Each call
    /// adds a subscription, so an earlier watch has to be cleared first, as CloseAdsBtn and
    /// OnDisable do.
    /// </summary>
    public void StartWatching()
    {
        if (AdsManager.Instance is not { } ads || !IsActiveAndEnabled)
            return;

        // The poll also notices changes that raise no readiness event, such as a different answer
        // from the command's check.
        var polls = Observable.Interval(TimeSpan.FromSeconds(PollSeconds), Streams.RealTime).Select(_ => CanPlay);
        // The current state is put first, so the button is right at once and not only after the
        // first event or poll.
        ads.RvReadyOb(adsType).Prepend(CanPlay).Merge(polls).Subscribe(ShowVedioReadyState).AddTo(disposables);
    }

    public void TryReload(bool ready)
    {
        if (ready)
            return;

        EngineLog.Info("[AdTools] TryReload " + adsType);
        AdsManager.Instance?.PreloadAd(adsType);
    }

    /// <summary>
    /// isRvReady follows the state even while disabled; the display and the event do not.
    /// </summary>
    public void ShowVedioReadyState(bool ready)
    {
        isRvReady.Value = ready;
        if (!isEnable)
            return;

        Display(ready, loading: !ready);
        stateChange?.Invoke(ready);
    }

    /// <summary>
    /// Hides the loading mark as well, unlike the not-ready state, and ends the watch so that no
    /// later value brings it back.
    /// </summary>
    public void CloseAdsBtn()
    {
        Display(ready: false, loading: false);
        disposables.Clear();
    }

    protected override void OnEnable()
    {
        if (AdsManager.Instance is null)
            return;

        // Fires once per enabling, after loadInterval, and checks readiness at that moment, so an
        // advert that has arrived by then is not requested again.
        reload = Observable.Timer(TimeSpan.FromSeconds(loadInterval), Streams.RealTime)
            .Subscribe(_ => TryReload(CanPlay));
        if (isEnable)
            StartWatching();
    }

    /// <summary>
    /// isEnable is kept, so the next OnEnable knows whether to watch again.
    /// </summary>
    protected override void OnDisable()
    {
        reload?.Dispose();
        disposables.Clear();
    }

    private void Display(bool ready, bool loading)
    {
        videoBtn?.Interactable = ready;
        adsLoading?.SetActive(loading);
        play?.SetActive(ready);
    }
}
