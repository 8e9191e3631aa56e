namespace Tessera.Pusher.Resources.Pools;

/// <summary>Loads a template, then makes a fresh instance for each waiting handle, as the budget allows.</summary>
public sealed class ResourceSpawnRequest(ulong pathHash, LoadingPriority priority)
    : RequestBase<ResourcePool>(pathHash, priority)
{
    private ResourceLoadHandle? m_resourceLoadHandle;
    private object? template;

    public List<ResourceSpawnHandle> spawnHandleList { get; } = [];

    public override bool TryLoad()
    {
        m_resourceLoadHandle = ResourceDataManager.Instance.LoadAsync(Id, typeof(Template), m_priority);
        return base.TryLoad();
    }

    public override bool IsDone()
    {
        if (m_resourceLoadHandle is { isDone: true } loaded)
            (template, m_resourceLoadHandle) = (loaded.asset, null);
        return m_resourceLoadHandle is null;
    }

    public override bool LoadDone()
    {
        // The request holds the template to the end, so that a pool that is cleared in between can be made again.
        var pools = ResourcePoolManager.Instance;
        asset = template is Template ? pools.GetOrLoadPool(Id) : null;
        while (spawnHandleList.Find(handle => handle is { isInterrupt: false, isDone: false }) is { } waiting)
        {
            waiting.Complete(asset is null ? null : pools.SpawnFresh(asset));
            if (ResourceTimeControl.TimeOut)
                return false;
        }

        ResourceManager.Unload(template);
        return base.LoadDone();
    }
}
