namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Plays an effect when a view model sets a trigger, and stops it when the trigger is reset.</summary>
public sealed class ParticlePlayBinder : Binder
{
    public required string sourcePath;
    public required ParticleSystem fx;

    /// <summary>Hides the effect <see cref="delayTime"/> seconds of game time after each trigger.</summary>
    public bool isUseDelayTime;

    public float delayTime;

    /// <summary>Counts that delay in real time as well, so that it also runs out in a pause.</summary>
    public bool isScaledTime;

    public Animator? animator;
    public string stateName = "";

    private double lastTime;
    private Tween? hiding;

    public AnimatorTrigger? TriggerEvent
    {
        get;
        set
        {
            field?.SetEvent -= SetTrigger;
            field?.ResetEvent -= ResetTrigger;
            field = value;
            field?.SetEvent += SetTrigger;
            field?.ResetEvent += ResetTrigger;
        }
    }

    public void SetTrigger()
    {
        lastTime = Time.RealNow;
        SetTrigger(true);
    }

    public void ResetTrigger() => SetTrigger(false);

    public void SetTrigger(bool value)
    {
        if (isUseDelayTime)
            fx.SceneObject.SetActive(true);
        if (value)
            Play();
        else
            ParticlePlayer.StopFx(fx);

        // An earlier wait would cut this play short.
        hiding?.Kill();
        if (isUseDelayTime)
            hiding = Tween.Delay(delayTime, Hide).During(WhileActive);
    }

    protected override IEnumerable<IBinding?> CreateBindings() => [new Binding(sourcePath, this, nameof(TriggerEvent))];

    protected override void Subscribe()
    {
        if (isUseDelayTime)
            Hide();
    }

    protected override void Unsubscribe() => TriggerEvent = null;

    protected override void OnFrame()
    {
        if (isScaledTime && isUseDelayTime && Time.RealNow - lastTime > delayTime)
            Hide();
    }

    private void Play()
    {
        ParticlePlayer.PlayFx(fx);
        animator?.Play(stateName);
        animator?.Update(0);
    }

    private void Hide() => fx.SceneObject.SetActive(false);
}
