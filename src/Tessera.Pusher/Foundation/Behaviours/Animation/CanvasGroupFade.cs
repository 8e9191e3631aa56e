namespace Tessera.Pusher.Foundation.Behaviours.Animation;

/// <summary>Runs a canvas group's alpha along a curve when enabled; on game time, so not for a pausing dialog.</summary>
public abstract class CanvasGroupFade(float from, float to) : Component
{
    public required CanvasGroup canvasGroup;
    public float duration = 0.5f;

    /// <summary>The alpha over the share of the duration, from 0 to 1.</summary>
    public Curve<float> curve = new(float.Lerp, (0, from), (1, to));

    private Timer timer;
    private bool enableFade;

    protected virtual void OnFadeEnded() { }

    protected void Restart()
    {
        canvasGroup.Alpha = 0;
        timer = new Timer(duration);
        enableFade = true;
    }

    protected override void OnEnable() => Restart();

    protected override void OnFrame()
    {
        if (!enableFade)
            return;

        timer.Update();
        canvasGroup.Alpha = curve.At(timer.NormalizedTime);
        enableFade = !timer.IsEnd;
        if (!enableFade)
            OnFadeEnded();
    }
}

/// <summary>Fades a canvas group in.</summary>
public sealed class CanvasGroupFadeIn() : CanvasGroupFade(0, 1)
{
    public void TriggerFadeIn() => Restart();
}

/// <summary>Fades a canvas group out, and then deactivates its own object.</summary>
public sealed class CanvasGroupFadeOut() : CanvasGroupFade(1, 0)
{
    public void TriggerFadeOut() => Restart();

    protected override void OnFadeEnded() => SceneObject.SetActive(false);
}
