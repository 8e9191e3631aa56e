namespace Tessera.Pusher.Resources.Pools;

/// <summary>The handle of an instance that is being spawned.</summary>
public sealed class ResourceSpawnHandle : ResourceHandleBase
{
    private SceneObject? held;

    /// <summary>
    /// Can be read once: the reader takes it over. Setting it destroys one that was never read.
    /// </summary>
    public SceneObject? instance
    {
        get => Interlocked.Exchange(ref held, null);
        set => ResourceManager.Despawn(Interlocked.Exchange(ref held, value), DespawnType.Destroy);
    }

    public bool success { get; private set; }

    public int spawnID { get; private set; }

    public override void Clear()
    {
        base.Clear();
        instance = null;
    }

    internal void Complete(SceneObject? spawned) =>
        (isDone, instance, success, spawnID) = (true, spawned, spawned is not null, spawned?.Id ?? 0);
}
