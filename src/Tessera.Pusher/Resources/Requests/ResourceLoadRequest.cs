/*
 * Fetches an asset from its bundle, or else from the built-in content, and shares the one result
 * among the handles. TryLoad picks the source and starts the read, IsDone tells when that task has
 * ended, and LoadDone completes the handles and gives the bundle back. The bundle is held from
 * TryLoad until LoadDone because the read runs a frame later.
 */
namespace Tessera.Pusher.Resources.Requests;

/// <summary>Loads one asset for all the handles that wait for it.</summary>
public sealed class ResourceLoadRequest(ulong pathHash, Type type, LoadingPriority priority)
    : RequestBase<ResourceData>(pathHash, priority)
{
    private readonly List<ResourceLoadHandle> m_loadList = [];
    private bool holdsBundle;
    private Task<object?>? reading;

    public void AddLoadHandle(ResourceLoadHandle? handle)
    {
        if (handle is not null)
            m_loadList.Add(handle);
    }

    public override bool TryLoad()
    {
        holdsBundle = ResourceMainfest.IsAssetBundleResource(Id);
        var bundle = holdsBundle ? AssetBundleManager.Instance.Load(Id) : null;
        if (bundle is not null && ResourceMainfest.GetPathName(Id) is { Length: > 0 } name)
            reading = ReadNextFrame(() => bundle.LoadAsset(name, type));
        else if (ResourceMainfest.GetHashPath(Id) is { Length: > 0 })
            reading = ReadNextFrame(() => ResourceDataManager.BuiltIn(Id, type));

        reading?.Forget();
        return reading is not null && base.TryLoad();
    }

    /// <summary>
    /// With no read started there is nothing to wait for; a read that failed counts as done too.
    /// </summary>
    public override bool IsDone() => reading?.IsCompleted ?? true;

    public override bool LoadDone()
    {
        // Result would rethrow the error of a failed read, so success is tested first. A null
        // result makes no ResourceData either.
        if (reading is { IsCompletedSuccessfully: true, Result: { } loaded })
            asset = new ResourceData(Id, type, loaded);
        foreach (var handle in m_loadList.Where(handle => !handle.isInterrupt))
            handle.Complete(asset);

        if (holdsBundle)
            AssetBundleManager.Instance.Unload(Id);
        return base.LoadDone();
    }

    private static async Task<object?> ReadNextFrame(Func<object?> read)
    {
        await Wait.NextFrame();
        return read();
    }
}
