/*
 * Keeps the open bundles by id and counts their references. Load opens what is missing and takes a
 * reference on the bundle and its dependencies; Unload gives the same ones back and queues the
 * bundle once it is idle. Update looks at the front of that queue and closes the bundle there
 * after its time-out. A queued id is only a candidate, since the bundle may be in use again or
 * gone, so DropOldest checks it anew.
 */
namespace Tessera.Pusher.Resources.Bundles;

/// <summary>Loads bundles with those they depend on, and unloads the idle ones after a while.</summary>
public sealed class AssetBundleManager : ResourceSingleton<AssetBundleManager>
{
    private readonly Dictionary<int, AssetBundleData> m_assetBundleDict = [];

    /// <summary>The bundles that wait to be unloaded, oldest first.</summary>
    private readonly Queue<int> m_cacheUnloadBundle = [];

    public bool IsLoaded(int bundleId) => m_assetBundleDict.ContainsKey(bundleId);

    public override bool Init()
    {
        base.Init();
        LoadPreloadBundles();
        return true;
    }

    /// <summary>The bundle that holds an asset, with a reference on it and on each of its dependencies.</summary>
    public AssetBundle? Load(ulong pathHash)
    {
        int bundleId = ResourceMainfest.GetBundleID(pathHash);
        if (bundleId == ResourceMainfest.None)
            return null;

        foreach (int needed in ResourceMainfest.GetDepends(bundleId))
            LoadAssetBundleData(needed);
        // A file that failed to open still has a counted entry, so the answer can be null, and
        // later loads find that entry instead of trying the file again.
        return LoadAssetBundleData(bundleId).GetAssetBundle();
    }

    public void Unload(ulong pathHash)
    {
        if (!m_assetBundleDict.TryGetValue(ResourceMainfest.GetBundleID(pathHash), out var bundle))
            return;

        UpdateBundleRef(bundle.GetBundleId(), add: false);
        // An id is queued once at most. A bundle that was used again and released while queued
        // keeps its place, but its time-out has started over.
        if (!bundle.Unloadable || m_cacheUnloadBundle.Contains(bundle.GetBundleId()))
            return;

        // The front entry leaves the queue whether or not its bundle is still idle, which makes
        // room for the new one.
        if (m_cacheUnloadBundle.Count >= ResourceConfig.MAX_CACHE_BUNDLE_SIZE)
            DropOldest(force: true);
        m_cacheUnloadBundle.Enqueue(bundle.GetBundleId());
    }

    /// <summary>Unloads every idle bundle but those that back one of these assets.</summary>
    public void UnloadUnusedAssets(List<ulong> cachedAssets)
    {
        var backing = cachedAssets.ConvertAll(ResourceMainfest.GetBundleID);
        // These passing references keep the backing bundles and their dependencies from looking
        // idle during the sweep. An asset listed twice adds two and releases two. They also
        // restart the time-out of those bundles.
        backing.ForEach(bundleId => UpdateBundleRef(bundleId, add: true));
        m_assetBundleDict.Values.Where(bundle => bundle.Unloadable).ToList().ForEach(Remove);
        backing.ForEach(bundleId => UpdateBundleRef(bundleId, add: false));
    }

    public void ReloadAssetBundle()
    {
        m_assetBundleDict.Values.ToList().ForEach(Remove);
        // The manifest must be read again before the preload list is taken from it.
        ResourceMainfest.ReloadMainfest();
        LoadPreloadBundles();
    }

    /// <summary>Adds or releases one reference on each loaded dependency of a bundle, and on the bundle.</summary>
    public void UpdateBundleRef(int bundleId, bool add)
    {
        foreach (int id in ResourceMainfest.GetDepends(bundleId).Append(bundleId))
            UpdateBundleDataRef(m_assetBundleDict.GetValueOrDefault(id), add);
    }

    public void UpdateBundleDataRef(AssetBundleData? bundle, bool add)
    {
        if (add)
            bundle?.AddRef();
        else
            bundle?.Release();
    }

    protected override void Update() => DropOldest(force: false);

    private void LoadPreloadBundles() =>
        ResourceMainfest.GetPreloadBundleList().ForEach(state => LoadAssetBundleData(state.bundleId));

    private AssetBundleData LoadAssetBundleData(int bundleId)
    {
        if (!m_assetBundleDict.TryGetValue(bundleId, out var bundle))
            bundle = m_assetBundleDict[bundleId] = new AssetBundleData(bundleId);

        bundle.AddRef();
        return bundle;
    }

    private void DropOldest(bool force)
    {
        if (!m_cacheUnloadBundle.TryPeek(out int oldest))
            return;

        // With 5 and 9 queued and 5 in use again, this call only drops the id 5, and the next one
        // looks at 9.
        if (m_assetBundleDict.GetValueOrDefault(oldest) is { Unloadable: true } bundle)
        {
            if (!force && !bundle.TimeOut)
                return;

            Remove(bundle);
        }

        m_cacheUnloadBundle.Dequeue();
    }

    private void Remove(AssetBundleData bundle)
    {
        bundle.Unload(unloadLoadedObjects: false);
        m_assetBundleDict.Remove(bundle.GetBundleId());
    }
}
