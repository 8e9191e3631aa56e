namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Plays the particle system beside it when enabled, and stops and hides it when disabled.</summary>
public sealed class ParticlePalyOnEnable : Component
{
    private ParticleSystem? fx;

    protected override void OnCreate() => fx = SceneObject.Get<ParticleSystem>();

    protected override void OnEnable() => ParticlePlayer.PlayFx(fx);

    protected override void OnDisable() => ParticlePlayer.StopFx(fx);
}
