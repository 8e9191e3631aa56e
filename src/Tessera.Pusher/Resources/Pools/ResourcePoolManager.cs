/*
 * Keeps one pool for each path hash, and notes the path hash of each instance it hands out, so
 * that Despawn needs only the instance. Spawn finds or loads the pool and reuses an idle instance
 * if there is one; Despawn puts it back below a holder or destroys it. SpawnAsync queues a request
 * that Update drives and that fills its handles through SpawnFresh. Whatever changes a pool's idle
 * instances must also bring m_lruList up to date, because the count and the eviction rely on it.
 */
namespace Tessera.Pusher.Resources.Pools;

/// <summary>Spawns instances by path and keeps them for reuse; over the limit, the stalest pool is emptied.</summary>
public sealed class ResourcePoolManager : ResourceSingleton<ResourcePoolManager>
{
    private readonly Transform m_inactiveParent = Holder("EngineComponent-InactivePool");
    private readonly Transform m_invisibleParent = Holder("EngineComponent-InvisiblePool");
    private readonly Dictionary<ulong, ResourcePool> m_pathHash2Pool = [];
    /// <summary>
    /// An entry lasts from Record until Despawn takes it out, which is how a second Despawn of one
    /// instance is noticed.
    /// </summary>
    private readonly Dictionary<int, ulong> m_spawnID2PathHash = [];
    private readonly RequestLoader<ResourceSpawnRequest, ResourcePool> m_loader = new();

    /// <summary>Exactly the pools that have idle instances, least recently used first.</summary>
    private readonly List<ResourcePool> m_lruList = [];

    /// <summary>The idle instances of all pools.</summary>
    public int m_deSpawnCount => m_lruList.Sum(pool => pool.GetObjectCount());

    public override bool Init()
    {
        m_inactiveParent.SceneObject.SetActive(false);
        m_invisibleParent.Position = new Vector3(-6666, -88888, -6666);
        return base.Init();
    }

    public override void UnInit()
    {
        m_inactiveParent.SceneObject.Destroy();
        m_invisibleParent.SceneObject.Destroy();
        base.UnInit();
    }

    public ResourcePool? GetResourcePool(ulong pathHash) => m_pathHash2Pool.GetValueOrDefault(pathHash);

    /// <summary>Answers the pool that serves the path from now on: this one, or an older one that absorbs it.</summary>
    public ResourcePool AddResourcePool(ResourcePool pool)
    {
        m_pathHash2Pool.TryAdd(pool.Id, pool);
        var serving = m_pathHash2Pool[pool.Id];
        if (serving != pool)
        {
            // Merging comes first, so Clear finds no idle instances to destroy and only gives back
            // the spare template. A serving pool with 2 references and 1 idle instance that
            // absorbs 1 and 3 ends with 3 and 4.
            serving.Merge(pool);
            pool.Clear(unloadTemplate: true);
        }

        if (serving.GetObjectCount() > 0 && !m_lruList.Contains(serving))
            m_lruList.Add(serving);
        return serving;
    }

    public SceneObject? Spawn(ulong pathHash)
    {
        if (GetOrLoadPool(pathHash) is not { } pool)
            return null;

        // Only a reuse can empty the pool. A pool that still has idle instances keeps its place in
        // the list; being given an instance is what moves it to the end.
        if (pool.Spawn(out var instance))
            LeaveListIfEmpty(pool);
        instance?.Transform.SetParent(null, keepWorldPose: false);
        return Record(instance, pool);
    }

    public ResourceSpawnHandle SpawnAsync(ulong pathHash, LoadingPriority priority)
    {
        // Callers for one path share a request, and so one template load, but each handle gets its
        // own instance. The priority of the first caller stands.
        if (m_loader.TryGetRequest(pathHash) is not { } request)
            m_loader.PushRequst(request = new ResourceSpawnRequest(pathHash, priority));

        var handle = new ResourceSpawnHandle();
        request.spawnHandleList.Add(handle);
        return handle;
    }

    public void Despawn(SceneObject? instance, DespawnType type)
    {
        if (instance is null)
            return;

        // An instance whose pool was cleared while it was out also ends here, unless its path has
        // a new pool by then.
        if (!m_spawnID2PathHash.Remove(instance.Id, out ulong pathHash) || GetResourcePool(pathHash) is not { } pool)
        {
            DestroyStranger(instance);
            return;
        }

        if (m_deSpawnCount > ResourceConfig.MAX_POOL_COUNT)
        {
            // The pool goes on serving with its template, as it may have instances out. It can be
            // the very pool that takes this instance, which then joins the list again below.
            m_lruList[0].Clear(unloadTemplate: false);
            m_lruList.RemoveAt(0);
        }

        // An instance that is on its way out must not be handed out again.
        if (instance.IsDoomed)
            type = DespawnType.Destroy;

        var holder = type == DespawnType.Inactive ? m_inactiveParent : m_invisibleParent;
        if (type != DespawnType.Destroy)
            instance.Transform.SetParent(holder, keepWorldPose: false);
        if (!pool.Despawn(instance, type))
            return;

        // Removing and adding again moves the pool to the end, the place of the most recently
        // used.
        m_lruList.Remove(pool);
        m_lruList.Add(pool);
    }

    public void UnloadUnusedPool() => ClearPools(pool => pool.IsRefZero);

    /// <summary>
    /// Takes pools with instances out as well, whereas UnloadUnusedPool spares them.
    /// </summary>
    public void ClearPool() => ClearPools(_ => true);

    public void ClearResourcePool(ulong pathHash)
    {
        if (!m_pathHash2Pool.Remove(pathHash, out var pool))
            return;

        m_lruList.Remove(pool);
        pool.Clear(unloadTemplate: true);
    }

    internal ResourcePool? GetOrLoadPool(ulong pathHash) => GetResourcePool(pathHash)
        ?? (ResourceManager.TryLoad<Template>(pathHash) is { } template
            ? AddResourcePool(new ResourcePool(pathHash, template))
            : null);

    /// <summary>A new instance, even when idle ones wait; none when the template fails.</summary>
    internal SceneObject? SpawnFresh(ResourcePool pool)
    {
        SceneObject? instance = null;
        EngineLog.Guard(() => instance = pool.Instantiate());
        // Counted only once an instance exists, so a failed one does not keep the pool from
        // looking unused.
        if (instance is not null)
            pool.AddRef();
        return Record(instance, pool);
    }

    protected override void Update() => m_loader.Update();

    private static Transform Holder(string name) => new SceneObject(name) { SurvivesSceneLoad = true }.Transform;

    private SceneObject? Record(SceneObject? instance, ResourcePool pool)
    {
        if (instance is not null)
            m_spawnID2PathHash[instance.Id] = pool.Id;
        return instance;
    }

    /// <summary>An instance that is not out: not ours, or given back before and perhaps still idle.</summary>
    private void DestroyStranger(SceneObject instance)
    {
        // The search itself removes the instance from the pool that holds it; otherwise that pool
        // could later hand out a destroyed instance.
        if (m_lruList.Find(pool => pool.ForgetIdle(instance)) is { } owner)
            LeaveListIfEmpty(owner);
        instance.Destroy();
    }

    private void LeaveListIfEmpty(ResourcePool pool)
    {
        if (pool.GetObjectCount() == 0)
            m_lruList.Remove(pool);
    }

    /// <summary>
    /// The list is a copy, because ClearResourcePool removes from the dictionary being walked.
    /// </summary>
    private void ClearPools(Func<ResourcePool, bool> goes) =>
        m_pathHash2Pool.Values.Where(goes).ToList().ForEach(pool => ClearResourcePool(pool.Id));
}
