namespace Tessera.Pusher.Tutorial.Dormant;

/// <summary>One moment of a feature's unlock animation.</summary>
public sealed class ActionItem
{
    /// <summary>In real seconds from the start.</summary>
    public float triggerPoint;
    public Animator? animator;
    public string stateName = "";
    public ParticleSystem? fx;
    public string audioName = "";

    /// <summary>The feature is unlocked at this moment.</summary>
    public bool enableTarget;

    /// <summary>The feature's pictures get their own colours back at this moment.</summary>
    public bool setMaterial;

    internal void Fire(SystemUnlocker owner)
    {
        animator?.Play(stateName);
        fx?.Play();
        if (enableTarget)
            owner.Unlock();
        if (setMaterial)
            owner.SceneObject.GetAllInChildren<Image>().ForEach(image => image.color = Color.White);
        if (audioName != "")
            GameAudioManager.Instance?.PlaySingleAudio(audioName);
    }
}
