namespace Tessera.Pusher.UI.MainScreen;

/// <summary>The props that the main screen offers in turn.</summary>
public enum UIPropType
{
    Fire,
    Slow,
    shoot,
    Shake,
}

// One prop is on offer for a minute; then its button slides out and comes back with another.
public sealed partial class MainMenuViewModel
{
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.3f;

    /// <summary>The offer's button.</summary>
    public UiRect? propRT;

    /// <summary>The props that run now and have put the offer away.</summary>
    private readonly HashSet<object> offerHolders = [];

    private Timer propCountDownTimer = new(60);
    private bool isMoveAniming;

    /// <summary>Whether the offer is shown. Setting it makes a new offer with its whole time.</summary>
    public bool PropSelecting
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (!value)
                return;

            propCountDownTimer.Reset();
            DrawOffer();
        }
    } = true;

    public UIPropType CurUIPropType { get; set => SetProperty(ref field, value); }

    /// <summary>Puts the offer away while a prop runs.</summary>
    public void HoldOffer(object prop)
    {
        offerHolders.Add(prop);
        PropSelecting = false;
    }

    /// <summary>Brings the offer back once the last prop that put it away has ended.</summary>
    public void ReleaseOffer(object prop)
    {
        if (offerHolders.Remove(prop) && offerHolders.Count == 0)
            PropSelecting = true;
    }

    public int countDownTime => Math.Max(0, (int)propCountDownTimer.RemainTime);

    public float propCountDownProgress => 1 - propCountDownTimer.NormalizedTime;

    private void DrawOffer() => CurUIPropType =
        App.Current.Random.Pick(Array.FindAll(Enum.GetValues<UIPropType>(), type => type != CurUIPropType));

    private void StepPropOffer()
    {
        if (!PropSelecting || isMoveAniming)
            return;

        if (propCountDownTimer.IsEnd)
        {
            SlideToNextOffer();
            return;
        }

        propCountDownTimer.Update();
        NotifyPropertyChanged(nameof(countDownTime));
        NotifyPropertyChanged(nameof(propCountDownProgress));
    }

    private void SlideToNextOffer()
    {
        isMoveAniming = true;
        float home = propRT?.anchoredPosition.X ?? 0, away = home + SlideDistance;
        Tween.Sequence(Slide(home, away), Tween.Call(DrawOffer), Slide(away, home)).During(Lifetime).OnComplete(() =>
        {
            propCountDownTimer.Reset();
            isMoveAniming = false;
        });
    }

    private Tween Slide(float from, float to) => Tween.Value(
        from, to, SlideSeconds, x => propRT?.anchoredPosition = propRT.anchoredPosition with { X = x }, Ease.OutQuad);
}
