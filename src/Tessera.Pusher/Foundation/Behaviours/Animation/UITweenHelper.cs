namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>The way a dialog pops in and out, on real time; a canvas group on it fades along.</summary>
public static class UITweenHelper
{
    private const float PopSeconds = 0.25f;

    public static Tween PopupOpen(Transform bg, Action? onComplete = null)
    {
        var group = bg.SceneObject.Get<CanvasGroup>();
        bg.LocalScale = new Vector3(0.7f);
        group?.Alpha = 0;
        return Tween.Together(bg.TweenScale(1, PopSeconds, Ease.OutBack), Fade(group, 1, 0.21f, Ease.OutCubic))
            .InRealTime()
            .OnComplete(onComplete);
    }

    public static Tween PopupClose(Transform bg, Action? onComplete = null)
    {
        var fade = Fade(bg.SceneObject.Get<CanvasGroup>(), 0, 0.17f, Ease.InCubic).After(0.08f);
        return Tween.Together(bg.TweenScale(0.85f, PopSeconds, Ease.InBack), fade)
            .InRealTime()
            .OnComplete(() => bg.LocalScale = Vector3.One)
            .OnComplete(onComplete);
    }

    private static Tween Fade(CanvasGroup? group, float to, float seconds, Ease ease) =>
        group is null ? Tween.Delay(0) : Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, ease);
}
