namespace Tessera.Pusher.Presentation.Particles;

/// <summary>Plays an effect, perhaps after a delay, and lets its particles fade out before hiding it.</summary>
public sealed class ParticleSmoothStop : Component
{
    public required ParticleSystem fx;

    /// <summary>Seconds from the stop until the object is hidden.</summary>
    public float scheduleTime;

    public bool enableDelay;
    public float delayTime;

    private Tween? wait;

    public void Play()
    {
        wait?.Kill();
        if (enableDelay)
            wait = Tween.Delay(delayTime, DelayPlay).OwnedBy(SceneObject);
        else
            DelayPlay();
    }

    public void DelayPlay()
    {
        SceneObject.SetActive(true);
        ParticleHelper.PlayFx(fx);
    }

    public void Stop()
    {
        wait?.Kill();
        if (!SceneObject.ActiveInHierarchy)
            return;

        fx.Stop();
        wait = Tween.Delay(scheduleTime, () => SceneObject.SetActive(false)).During(WhileActive);
    }
}
