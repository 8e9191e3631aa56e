namespace Tessera.Pusher.Presentation.Particles;

/// <summary>Shows and plays, or stops and hides, an effect that lives in the scene. A missing one is skipped.</summary>
public static class ParticlePlayer
{
    /// <summary>Sent to an effect that is played again while it shows, so that its components can start over.</summary>
    public const string InitMessage = "Init";

    public static void PlayFx(ParticleSystem? fx)
    {
        SendInit(fx?.SceneObject);
        ParticleHelper.PlayFx(fx, isClear: true);
    }

    public static void StopFx(ParticleSystem? fx) => ParticleHelper.StopFx(fx);

    /// <summary>Leaves the live particles of an earlier play alone.</summary>
    public static void PlayFx(SceneObject? fx)
    {
        SendInit(fx);
        fx?.SetActive(true);
        fx?.Get<ParticleSystem>()?.Play();
    }

    public static void StopFx(SceneObject? fx)
    {
        ParticleHelper.StopFx(fx);
        fx?.SetActive(false);
    }

    public static void PlaySmoothFx(ParticleSystem? fx)
    {
        SendInit(fx?.SceneObject);
        fx?.SceneObject.Require<ParticleSmoothStop>().Play();
    }

    public static void StopSmoothFx(ParticleSystem? fx) => fx?.SceneObject.Require<ParticleSmoothStop>().Stop();

    private static void SendInit(SceneObject? fx)
    {
        if (fx is { ActiveInHierarchy: true })
            fx.SendMessage(InitMessage);
    }
}
