namespace Tessera.Pusher.Foundation.Behaviours.Fitting;

/// <summary>Rescales its object once, at creation, by the shape of the screen.</summary>
public abstract class AspectScaler : Component
{
    protected const float Portrait = 9f / 16;

    /// <summary>The scale for a screen whose width over its height is <paramref name="aspect"/>.</summary>
    protected abstract Vector3 Fit(Vector3 scale, float aspect);

    protected static float Excess(float aspect) => MathF.Max(aspect, Portrait) / MathF.Min(aspect, Portrait);

    protected static Vector3 Stretch(Vector3 scale, float aspect, float design) => aspect > design
        ? new Vector3(scale.X, scale.Y * aspect / design, 1)
        : new Vector3(scale.X * design / aspect, scale.Y, 1);

    protected override void OnCreate() => Transform.LocalScale = Fit(Transform.LocalScale, App.Current.Screen.Aspect);
}

/// <summary>Grows evenly by as much as the screen differs from 9:16.</summary>
public sealed class FitScrrenScale : AspectScaler
{
    protected override Vector3 Fit(Vector3 scale, float aspect) => scale * Excess(aspect);
}

/// <summary>Stretches one axis by as much as the screen differs from 9:16.</summary>
public sealed class FitScrrenScale2 : AspectScaler
{
    protected override Vector3 Fit(Vector3 scale, float aspect) => Stretch(scale, aspect, Portrait);
}

/// <summary>Shrinks evenly by as much as the screen differs from 9:16.</summary>
public sealed class FitScrrenScale3 : AspectScaler
{
    protected override Vector3 Fit(Vector3 scale, float aspect) => scale / Excess(aspect);
}

/// <summary>Stretches one axis by as much as the screen differs from 16:9.</summary>
public sealed class FitScrrenScale4 : AspectScaler
{
    protected override Vector3 Fit(Vector3 scale, float aspect) => Stretch(scale, aspect, 16f / 9);
}
