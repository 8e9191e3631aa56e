/*
 * Looks pools up through two indexes, by template and by name, which OnCreate fills once from the
 * pools list; a pool that AddPool adds later is not found. An immediate release goes straight to
 * the named pool. A delayed one waits in a queue, from which OnFrame takes at most one entry per
 * frame when the countdown has ended. Release looks up the pool only at that moment.
 */
namespace Tessera.Pusher.Foundation.Pools;

/// <summary>Finds the scene's pools by name or template, and spreads delayed releases over frames.</summary>
public sealed class ViewPoolManager : SceneSingleton<ViewPoolManager>
{
    public List<ViewPool> pools = [];

    /// <summary>The least game time between two delayed releases, in seconds.</summary>
    public float generateTime = 0.005f;

    private readonly Dictionary<Template, ViewPool> poolDictionary = [];
    private readonly Dictionary<string, ViewPool> poolNameDictionary = [];
    private readonly Queue<ViewPoolItem> viewPoolItemQueue = new();
    private Timer countDownTimer;
    private bool isGenerateOver = true;

    /// <summary>Makes a pool while the scene is being built; by default it is named like its template.</summary>
    public ViewPool AddPool(Template template, int preloadCount, int capacity, string? name = null)
    {
        var pool = SceneObject.Child(name ?? template.Name).Add(
            new ViewPool { itemTemplate_android = template, preloadCount = preloadCount, poolCapacity = capacity });
        pools.Add(pool);
        return pool;
    }

    public ViewPool? GetPool(Template template) => Find(poolDictionary, template);

    public ViewPool? GetPool(string poolName) => Find(poolNameDictionary, poolName);

    public SceneObject? GetViewItem(string poolName) => GetPool(poolName)?.GetViewItem();

    /// <summary>A delayed release of a board item's collider gives the whole item back, to its own pool.</summary>
    public void RelaseViewItem(string poolName, SceneObject obj, bool delayRelease = true)
    {
        if (!delayRelease)
            GetPool(poolName)?.ReleaseViewItem(obj);
        else if (obj.Tag != IPooledCollectable.ColliderTag)
            Enqueue(poolName, obj);
        else if (obj.GetInParents<IPooledCollectable>() is { } collectable)
            Enqueue(collectable.PoolName, collectable.SceneObject);
    }

    public void RelaseViewItem(SceneObject obj) => RelaseViewItem(obj.Name, obj, delayRelease: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The timer copies generateTime here, so a later change of the field does not alter the
        // pacing.
        countDownTimer = new Timer(generateTime);
        foreach (var pool in pools)
        {
            // Add throws on a repeated key, so two pools may share neither a template nor an
            // object name.
            poolDictionary.Add(pool.itemTemplate, pool);
            poolNameDictionary.Add(pool.SceneObject.Name, pool);
        }
    }

    protected override void OnFrame()
    {
        // With 0.005 s and frames of about 0.017 s, one item leaves per frame. The first one
        // queued also waits a frame, since the countdown is only started below.
        if (!isGenerateOver)
        {
            countDownTimer.Update();
            if (!countDownTimer.IsEnd)
                return;

            isGenerateOver = true;
            // The queue cannot be empty here: the flag turns false only while an entry waits, and
            // nothing else dequeues.
            Release(viewPoolItemQueue.Dequeue());
        }

        if (viewPoolItemQueue.Count > 0)
        {
            countDownTimer.Reset();
            isGenerateOver = false;
        }
    }

    protected override void OnDisable() => ForgetInstance();

    private static ViewPool? Find<TKey>(Dictionary<TKey, ViewPool> index, TKey key)
        where TKey : notnull
    {
        if (!index.TryGetValue(key, out var pool))
            EngineLog.Warning($"No pool is registered for {key}");
        return pool;
    }

    private void Enqueue(string poolName, SceneObject obj)
    {
        if (PoolStatus.TryRelease(obj))
            viewPoolItemQueue.Enqueue(new ViewPoolItem(poolName, obj));
    }

    private void Release(ViewPoolItem item)
    {
        if (item.Obj.IsDoomed)
            return;

        // When no pool has the name, the object is marked in use again, because TryRelease already
        // ran when it was queued.
        if (GetPool(item.Pool) is { } pool)
            pool.Accept(item.Obj);
        else
            PoolStatus.MarkInUse(item.Obj);
    }

    private readonly record struct ViewPoolItem(string Pool, SceneObject Obj);
}
