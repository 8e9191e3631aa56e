namespace Tessera.Engine.Tweening;

/// <summary>The ways a motion can gather and lose speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start and jumps at the end.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The share of the way covered at the share <paramref name="t"/> of the time, which is kept in 0..1.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Mirrored(Ease.InSine, t),
        Ease.InOutSine => BothWays(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.OutExpo => (1 - float.Exp2(-10 * t)) / (1 - float.Exp2(-10)),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * MathF.Cos(t * 6.5f * MathF.PI),
        Ease.OutBounce => Bounce(t),
        Ease.Step => 0,
        _ => t,
    };

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float BothWays(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>A fall that takes one unit of time, then three hops, each half as long as the flight before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        (float top, float halfSpan) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfSpan * halfSpan + (time - top) * (time - top);
    }
}
