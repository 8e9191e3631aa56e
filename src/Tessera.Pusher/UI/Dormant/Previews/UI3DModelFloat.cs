/*
 * Moves the model along X only, looping the curve over duration, which is read once at creation.
 * The curve sets X outright: a value of 0.5 with xOffset 2 places it at 1.
 */
namespace Tessera.Pusher.UI.Dormant.Previews;

/// <summary>Sways a model sideways along a repeating curve.</summary>
public sealed class UI3DModelFloat : Component
{
    public float duration = 0.5f;
    public float xOffset = 1;
    public required Curve<float> curve;

    private Timer timer;

    protected override void OnCreate() => timer = new Timer(duration);

    protected override void OnFrame()
    {
        timer.Update();
        if (timer.IsEnd)
            timer.Reset();
        Transform.LocalPosition = Transform.LocalPosition with { X = curve.At(timer.NormalizedTime) * xOffset };
    }
}
