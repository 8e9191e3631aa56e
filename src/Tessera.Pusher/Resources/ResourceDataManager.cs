/*
 * Keeps one counted entry per path hash and a reverse map from asset to hash, so that callers can
 * give back an asset without knowing its path. Load reads at once, while LoadAsync goes through
 * the request loader, which Update steps, and OnRequestDone caches the result. Unload only lowers
 * a count; UnloadUnusedAssets is what drops entries.
 */
namespace Tessera.Pusher.Resources;

/// <summary>
/// The cache of loaded assets. An unreferenced one stays until <see cref="UnloadUnusedAssets"/>.
/// </summary>
public sealed class ResourceDataManager : ResourceSingleton<ResourceDataManager>
{
    private readonly Dictionary<ulong, ResourceData> m_pathHash2Data = [];
    /// <summary>
    /// Compares by reference, so two assets that call themselves equal still keep separate entries.
    /// </summary>
    private readonly Dictionary<object, ulong> m_assetID2PathHash = new(ReferenceEqualityComparer.Instance);
    private readonly RequestLoader<ResourceLoadRequest, ResourceData> m_loader = new();

    public ResourceData? GetResourceData(ulong pathHash) => m_pathHash2Data.GetValueOrDefault(pathHash);

    public List<ulong> GetResourcePathList() => [.. m_pathHash2Data.Keys];

    public object? Load(ulong pathHash, Type type)
    {
        // A hit ignores the requested type, so the caller must check what it gets.
        if (GetResourceData(pathHash) is not { } data)
        {
            if ((FromBundle(pathHash, type) ?? BuiltIn(pathHash, type)) is not { } asset)
                return null;

            AddResourceData(data = new ResourceData(pathHash, type, asset));
        }

        data.AddRef();
        return data.m_asset;
    }

    public ResourceLoadHandle LoadAsync(ulong pathHash, Type type, LoadingPriority priority)
    {
        var handle = new ResourceLoadHandle();
        if (GetResourceData(pathHash) is { } cached)
        {
            handle.Complete(cached);
            return handle;
        }

        // Callers that ask for a path already being loaded join its request; the first caller's
        // type and priority stand.
        if (m_loader.TryGetRequest(pathHash) is not { } request)
        {
            request = new ResourceLoadRequest(pathHash, type, priority);
            request.OnLoadDone += OnRequestDone;
            m_loader.PushRequst(request);
        }

        request.AddLoadHandle(handle);
        return handle;
    }

    public void AddResourceData(ResourceData data)
    {
        // A Load can finish while a request for the same path is pending. The entry cached first
        // then stays, and the later one's count is merged into it.
        if (!m_pathHash2Data.TryAdd(data.Id, data))
            m_pathHash2Data[data.Id].MergeRefCount(data);

        // Also for a dropped twin: its holders have its asset, and must be able to give it back.
        m_assetID2PathHash[data.m_asset] = data.Id;
    }

    public void Unload(object? asset)
    {
        if (asset is not null && m_assetID2PathHash.TryGetValue(asset, out ulong pathHash))
            GetResourceData(pathHash)?.Release();
    }

    public void UnloadUnusedAssets()
    {
        foreach (var data in m_pathHash2Data.Values.Where(data => data.IsRefZero))
            m_pathHash2Data.Remove(data.Id);
        // Must follow the loop above, since it drops the assets whose hash has just left the
        // cache. Removing from a Dictionary during enumeration is allowed in modern .NET.
        foreach (var (asset, _) in m_assetID2PathHash.Where(entry => !m_pathHash2Data.ContainsKey(entry.Value)))
            m_assetID2PathHash.Remove(asset);
    }

    /// <summary>
    /// Finds only paths that went through GetPathHash, because a hash cannot be turned back into
    /// its path.
    /// </summary>
    internal static object? BuiltIn(ulong pathHash, Type type) =>
        ResourceMainfest.GetHashPath(pathHash) is { } path ? App.Current.Assets.Load(type, path) : null;

    protected override void Update() => m_loader.Update();

    private static object? FromBundle(ulong pathHash, Type type)
    {
        if (ResourceMainfest.GetPathName(pathHash) is not { } name)
            return null;

        object? asset = AssetBundleManager.Instance.Load(pathHash)?.LoadAsset(name, type);
        AssetBundleManager.Instance.Unload(pathHash);
        return asset;
    }

    private void OnRequestDone(RequestBase<ResourceData> request)
    {
        if (request.asset is { } data)
            AddResourceData(data);
    }
}
