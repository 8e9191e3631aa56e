namespace Tessera.Pusher.Presentation.Particles;

/// <summary>Marks a component of an object that is spawned while the game runs.</summary>
public interface IDynamicGroupElement;

/// <summary>Gives its effect back to the pool, or only hides it, a fixed time after it was spawned.</summary>
public sealed class ParticleDestroyer : Component, IPooledObject, IDynamicGroupElement
{
    public float duration;
    public bool onlyDisable;
    public bool realTime;

    /// <summary>Where an effect that is only hidden is put back.</summary>
    public Transform? parentNode;

    private Tween? pendingReturn;

    public IObjectPool? Pool { get; set; }

    /// <summary>Starts or restarts the wait; whoever spawns a pooled effect calls this.</summary>
    public void InitInstance()
    {
        pendingReturn?.Kill();
        pendingReturn = Tween.Delay(duration, DestroyInstance).During(Lifetime);
        if (realTime)
            pendingReturn.InRealTime();
    }

    public void Kill() => DestroyInstance();

    public void DestroyInstance()
    {
        // A wait that outlived an early return would take the copy away from its next user.
        pendingReturn?.Kill();
        if (onlyDisable)
            Hide();
        else if (Pool is not null)
            Pool.SetFreeObject(SceneObject);
        else
            SceneObject.Destroy();
    }

    protected override void OnCreate() => Pool = ParticlePool.Instance?.fxPool;

    protected override void OnEnable()
    {
        if (onlyDisable)
            InitInstance();
    }

    private void Hide()
    {
        if (parentNode is not null)
            Transform.SetParent(parentNode);
        SceneObject.SetActive(false);
    }
}
