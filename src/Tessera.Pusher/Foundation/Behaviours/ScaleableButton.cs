namespace Tessera.Pusher.Foundation.Behaviours;

/// <summary>Squeezes the button on its object while it is held, and lets it bounce back; on real time.</summary>
public sealed class ScaleableButton : Component, IPressHandler
{
    public float downScale = 0.9f;
    public float upScale = 1.1f;
    public float downDuration = 0.2f;
    public float upDuration = 0.1f;
    public float resetDuration = 0.1f;

    private Tween? scaleTween;

    private bool IsUsable => SceneObject.Get<Button>() is { IsInteractable: true };

    public void OnPress(PointerEvent pointer)
    {
        if (IsUsable)
            Play(Transform.TweenScale(downScale, downDuration, Ease.OutQuad));
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsUsable)
        {
            Relax();
            return;
        }

        Play(Tween.Sequence(
            Transform.TweenScale(upScale, upDuration, Ease.OutQuad),
            Transform.TweenScale(1, resetDuration, Ease.OutQuad)));
    }

    protected override void OnDisable() => Relax();

    private void Play(Tween tween)
    {
        scaleTween?.Kill();
        scaleTween = tween.InRealTime();
    }

    /// <summary>Keeps a button that is switched off or hidden in mid-press from staying squeezed.</summary>
    private void Relax()
    {
        if (scaleTween is null)
            return;

        scaleTween.Kill();
        (scaleTween, Transform.LocalScale) = (null, Vector3.One);
    }
}
