/*
 * Turns elapsed time into an eased share and passes it to a callback. The base class calls Play
 * after any delay, and BeginPass between passes.
 */
namespace Tessera.Engine.Tweening;

/// <summary>A tween of one value along an ease.</summary>
public sealed class ValueTween : Tween
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private Action? begin;
    private float elapsed;
    private bool isYoyo;

    internal ValueTween(float duration, Ease ease, Action? begin, Action<float> apply) =>
        (this.duration, this.ease, this.begin, this.apply) = (MathF.Max(duration, 0), ease, begin, apply);

    /// <summary>Goes there and back; each way counts as one of the <paramref name="times"/>.</summary>
    public Tween Yoyo(int times = Endless)
    {
        isYoyo = true;
        return Loop(times);
    }

    internal ValueTween On(SceneObject target)
    {
        OwnedBy(target);
        return this;
    }

    private protected override float? Play(float seconds)
    {
        // Runs once, at the first Play, so later passes reuse the same starting value.
        begin?.Invoke();
        begin = null;

        elapsed += seconds;
        bool hasEnded = elapsed >= duration;
        float share = hasEnded ? 1 : elapsed / duration;
        // Odd passes of a yoyo run backwards: a share of 0.25 is eased as 0.75.
        apply(ease.At(isYoyo && Pass % 2 == 1 ? 1 - share : share));
        // The overshoot goes to the next pass or step, so no time is lost.
        return hasEnded ? elapsed - duration : null;
    }

    private protected override void BeginPass() => elapsed = 0;
}
