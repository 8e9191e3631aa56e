namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Keeps the particle system beside it, and those below, moving while the game is paused.</summary>
public sealed class ParticleRealTimeEmiter : Component
{
    private ParticleSystem? fx;

    protected override void OnCreate() => fx = SceneObject.Get<ParticleSystem>();

    protected override void OnFrame() => fx?.Simulate(Time.RealDelta);
}
