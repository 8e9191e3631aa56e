namespace Tessera.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It is created when its object is first active, then enabled, then started
/// before its first frame. A callback that throws is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;
    private bool isDestroyed;
    private CancellationTokenSource? lifetime;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component is still created, but gets no other callback until it is enabled.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                RefreshEnabled();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False once the component has been destroyed, which happens at the end of a frame.</summary>
    public bool IsAlive => !isDestroyed;

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => isDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    /// <summary>Cancelled when the component's object is next deactivated or destroyed.</summary>
    public CancellationToken WhileActive => SceneObject.WhileActive;

    internal bool IsStarted { get; private set; }

    internal PhaseSlots Slots = new();

    /// <summary>Starts a routine that ends when the component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(Func<CancellationToken, Task> body) => Routine.Start(body, WhileActive);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => App.Current.Lifecycle.DestroyLater(this);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    internal void Create()
    {
        if (isCreated || isDestroyed || !SceneObject.ActiveInHierarchy)
            return;

        isCreated = true;
        EngineLog.Guard(static self => self.OnCreate(), this);
    }

    internal void RefreshEnabled() => SetRunning(isCreated && !isDestroyed && enabled && SceneObject.ActiveInHierarchy);

    internal void Start()
    {
        IsStarted = true;
        App.Current.Lifecycle.Join(this);
        EngineLog.Guard(static self => self.OnStart(), this);
    }

    internal void Run(FramePhase phase)
    {
        if (phase == FramePhase.Frame)
            OnFrame();
        else if (phase == FramePhase.LateFrame)
            OnLateFrame();
        else
            OnPhysicsStep();
    }

    internal void Destroy()
    {
        if (isDestroyed)
            return;

        SetRunning(false);
        isDestroyed = true;
        if (isCreated)
            EngineLog.Guard(static self => self.OnDestroy(), this);
        EngineLog.Guard(static source => source?.Cancel(), lifetime);
    }

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyFocus(bool focused) => OnApplicationFocus(focused);

    internal void NotifyQuit() => OnApplicationQuit();

    /// <summary>Called as the component is added, long before its creation when the object is inactive.</summary>
    internal virtual void OnAttach() { }

    internal virtual void OnParentChanged(bool keptWorldPose) { }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only a component that was created hears of its end.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            App.Current.Lifecycle.Join(this);
            EngineLog.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            App.Current.Lifecycle.Leave(this);
            EngineLog.Guard(static self => self.OnDisable(), this);
        }
    }
}
