namespace Tessera.Pusher.Foundation.Pools;

/// <summary>Travels with a pooled object, so that no pool takes it back twice.</summary>
internal sealed class PoolStatus : Component
{
    /// <summary>True while the object lies in a pool or waits in the release queue.</summary>
    public bool IsReleased { get; set; }

    /// <summary>Marks the object as given back; false when it has been already, or is destroyed.</summary>
    public static bool TryRelease(SceneObject view)
    {
        if (view.IsDoomed)
            return false;

        var status = view.GetOrAdd<PoolStatus>();
        bool wasInUse = !status.IsReleased;
        status.IsReleased = true;
        return wasInUse;
    }

    public static void MarkInUse(SceneObject view) => view.GetOrAdd<PoolStatus>().IsReleased = false;
}
