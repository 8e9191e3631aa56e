namespace Tessera.Pusher.Scenes.Panels.Startup;

/// <summary>Follows a progress smoothly, and creeps on by itself through steps that report none.</summary>
/// <param name="meter">The bar.</param>
/// <param name="rider">Rolls along at the end of the filled part.</param>
public sealed class LoadingBar(Meter meter, UiRect rider) : Component
{
    private const float CreepLimit = 0.97f;
    private const float CreepRate = 0.5f;
    private const float FollowRate = 14;

    public float Progress { get; set; }

    public float Shown { get; private set; }

    protected override void OnFrame()
    {
        Shown = MathF.Max(Shown, MathF.Max(Towards(CreepLimit, CreepRate), Towards(Progress, FollowRate)));
        meter.Fill.fillAmount = Shown;

        float travelled = Shown * meter.Fill.UiRect.Size.X;
        rider.anchoredPosition = new Vector2(travelled - meter.Fill.UiRect.Size.X / 2, 0);
        rider.Transform.LocalEulerAngles = new Vector3(0, 0, -float.RadiansToDegrees(travelled / (rider.Size.X / 2)));
    }

    private float Towards(float goal, float rate) => float.Lerp(goal, Shown, MathF.Exp(-rate * Time.RealDelta));
}
