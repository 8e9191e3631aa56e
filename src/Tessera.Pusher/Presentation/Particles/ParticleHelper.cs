namespace Tessera.Pusher.Presentation.Particles;

/// <summary>Plays and stops effects as <see cref="ParticlePlayer"/> does, without telling their components.</summary>
public static class ParticleHelper
{
    public static void PlayFx(ParticleSystem? fx, bool isClear = true)
    {
        if (fx is null)
            return;

        fx.SceneObject.SetActive(true);
        if (isClear)
            fx.Clear();
        fx.Play();
    }

    public static void PlayFx(SceneObject? fx) => PlayFx(fx?.Get<ParticleSystem>());

    /// <summary>
    /// With <paramref name="skip"/> the effect first leaves its parent, staying where it is in the world.
    /// </summary>
    public static void PlayFx2(ParticleSystem? fx, bool skip, bool isClear = true)
    {
        if (skip)
            fx?.Transform.SetParent(null);
        PlayFx(fx, isClear);
    }

    public static void PlayFx2(SceneObject? fx, bool skip) => PlayFx2(fx?.Get<ParticleSystem>(), skip);

    public static void StopFx(ParticleSystem? fx)
    {
        fx?.Stop();
        fx?.Clear();
        fx?.SceneObject.SetActive(false);
    }

    public static void StopFx(SceneObject? fx) => StopFx(fx?.Get<ParticleSystem>());
}
