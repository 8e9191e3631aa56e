/*
 * Lends active copies of one template and keeps returned ones inactive under its own object.
 * GetViewItem reuses a free copy or instantiates one, and lists it in useObjects. ReleaseViewItem
 * lets PoolStatus refuse repeated returns, then Accept stores or destroys the object. Board items
 * get their body and board membership when handed out and lose both when stored.
 */
namespace Tessera.Pusher.Foundation.Pools;

/// <summary>Keeps inactive copies of one template; the name of its object is the pool's name.</summary>
public sealed class ViewPool : Component
{
    public required Template itemTemplate_android;
    public int preloadCount;

    /// <summary>The most free copies kept; at 0 every object given back is destroyed.</summary>
    public int poolCapacity;

    private readonly Queue<SceneObject> freeObjects = new();
    private readonly List<SceneObject> useObjects = [];

    public Template itemTemplate => itemTemplate_android;

    public IReadOnlyList<SceneObject> UseObjects => useObjects;

    public SceneObject GetViewItem()
    {
        var view = TakeFree() ?? itemTemplate.Instantiate();
        if (view.Get<IPooledCollectable>() is { } collectable)
        {
            collectable.EnableRigidbody();
            collectable.JoinBoard();
        }

        useObjects.Add(view);
        return view;
    }

    /// <summary>Takes any object back, unless it is free, destroyed or queued for release already.</summary>
    public void ReleaseViewItem(SceneObject view)
    {
        if (PoolStatus.TryRelease(view))
            Accept(view);
    }

    public void ResetName(SceneObject view) => view.Name = $"{itemTemplate.Name}(Cached)";

    /// <summary>
    /// Expects an object already marked as released, since the check against double returns lies in
    /// ReleaseViewItem.
    /// </summary>
    internal void Accept(SceneObject view)
    {
        useObjects.Remove(view);
        var collectable = view.Get<IPooledCollectable>();
        // With poolCapacity 2 and two copies free, a third is destroyed; a pool that is no longer
        // alive stores nothing.
        if (IsAlive && freeObjects.Count < poolCapacity)
        {
            collectable?.DisableRigidbody();
            collectable?.LeaveBoard();
            Store(view, keepWorldPose: true);
        }
        else
        {
            collectable?.LeaveBoard();
            view.Destroy();
            EventManager.Existing?.TriggerEvent(new ViewPoolDestoryObjEvent());
        }
    }

    protected override void OnCreate()
    {
        // Preloading does not look at poolCapacity: with preloadCount 5 and poolCapacity 2, all
        // five are kept, and returns are destroyed until fewer than two lie free.
        for (int i = 0; i < preloadCount; i++)
        {
            var view = itemTemplate.Instantiate();
            view.Get<IPooledCollectable>()?.DisableRigidbody();
            // Marks the copy as released, so that giving it back before it was handed out is
            // refused.
            PoolStatus.TryRelease(view);
            Store(view, keepWorldPose: false);
        }
    }

    private void Store(SceneObject view, bool keepWorldPose)
    {
        view.SetActive(false);
        view.Transform.SetParent(Transform, keepWorldPose);
        freeObjects.Enqueue(view);
    }

    private SceneObject? TakeFree()
    {
        while (freeObjects.TryDequeue(out var view))
        {
            if (view.IsDoomed)
                continue;

            // Marked before activation, so that a release during SetActive would be accepted.
            PoolStatus.MarkInUse(view);
            view.SetActive(true);
            return view;
        }

        return null;
    }
}
