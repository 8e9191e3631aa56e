namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Plays the particle system beside it from the start whenever it is enabled.</summary>
public sealed class ParticleSystemPlayHelper : Component
{
    public PlayTrigger playTrigger;

    /// <summary>What makes the effect play.</summary>
    public enum PlayTrigger
    {
        Enable,
    }

    public static void PlayFx(ParticleSystem? fx, bool play)
    {
        if (play)
            ParticleHelper.PlayFx(fx);
        else
            ParticleHelper.StopFx(fx);
    }

    public static void PlayFx(SceneObject? fx, bool play) => PlayFx(fx?.Get<ParticleSystem>(), play);

    protected override void OnEnable()
    {
        if (playTrigger == PlayTrigger.Enable)
            PlayFx(SceneObject, play: true);
    }
}
