using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>The operations on advert placements, with three streams for each: readiness, state and result.</summary>
public abstract class AdsBase : Component
{
    public readonly Subject<(AdsPlacementType Placement, AdsResult Value)> resultSubject = new();
    public readonly Subject<(AdsPlacementType Placement, AdsState Value)> stateSubject = new();
    public readonly Subject<(AdsPlacementType Placement, bool Value)> rvReadySubject = new();

    private readonly Dictionary<AdsPlacementType, double> rvLoadTimeDic = [];

    public virtual bool IsInited() => true;

    /// <summary>Allows one preload of a placement in each interval of real seconds.</summary>
    public virtual bool IsOkPreloadAd(AdsPlacementType placement, float interval)
    {
        if (rvLoadTimeDic.TryGetValue(placement, out double last) && Time.RealNow - last <= interval)
            return false;

        rvLoadTimeDic[placement] = Time.RealNow;
        return true;
    }

    public virtual bool IsReady(AdsPlacementType placement) => false;

    /// <summary>Answers whether the advert is being shown; after a refusal the streams stay silent.</summary>
    public virtual bool ShowAd(AdsPlacementType placement) => false;

    public virtual void ShowNativeAd(AdsPlacementType placement, SceneObject target) { }

    public virtual void PreloadAd(AdsPlacementType placement) { }

    public virtual Observable<bool> RvReadyOb(AdsPlacementType placement) => Of(rvReadySubject, p => p == placement);

    public virtual Observable<AdsState> StateOb(AdsPlacementType placement) => Of(stateSubject, p => p == placement);

    public virtual Observable<AdsResult> ResultOb(AdsPlacementType placement) => Of(resultSubject, p => p == placement);

    public virtual void Dispose(AdsPlacementType placement) { }

    public virtual bool IsOutCapOkShow(AdsPlacementType placement) => true;

    protected static Observable<T> Of<T>(
        Observable<(AdsPlacementType Placement, T Value)> pairs, Func<AdsPlacementType, bool> isWanted) =>
        pairs.Where(pair => isWanted(pair.Placement)).Select(pair => pair.Value);

    /// <summary>Runs an action after real seconds, unless the component has been destroyed by then.</summary>
    protected void After(double seconds, Action action)
    {
        Run().Forget();

        async Task Run()
        {
            await Wait.RealSeconds(seconds, Lifetime);
            action();
        }
    }
}
