/*
 * Turns paths into hashes and passes each call to the manager in charge: ResourceDataManager for
 * assets, ResourcePoolManager for instances and AssetBundleManager for bundles. It holds no state
 * of its own. Each overload by path ends in the one by hash, so both share the same cache entries.
 * Callers pair a successful load with Unload, and UnloadUnusedAssets later frees what nobody
 * holds.
 */
namespace Tessera.Pusher.Resources;

/// <summary>
/// The door to the resource layer: counted assets, bundles and pooled instances, by path or hash.
/// </summary>
public static class ResourceManager
{
    public static ulong PathToHash(string path) => ResourceMainfest.GetPathHash(path);

    /// <summary>
    /// Null for a hash whose path was never passed in, and for an asset first looked up when
    /// already in a bundle.
    /// </summary>
    public static string? HashToPath(ulong hash) => ResourceMainfest.GetHashPath(hash);

    public static T? Load<T>(string path)
        where T : class => TryLoad<T>(path);

    public static T? Load<T>(ulong hash)
        where T : class => TryLoad<T>(hash);

    public static T? TryLoad<T>(string path)
        where T : class => TryLoad<T>(PathToHash(path));

    /// <summary>The asset, with a reference that <see cref="Unload"/> gives back; none holds no reference.</summary>
    public static T? TryLoad<T>(ulong hash)
        where T : class
    {
        object? asset = ResourceDataManager.Instance.Load(hash, typeof(T));
        // Load has already counted a reference, even for an asset of the wrong type. If a path is
        // cached as a texture and asked for as a sound, the caller gets null and could never give
        // that reference back, so it is returned here. A null asset passes through Unload without
        // effect.
        if (asset is not T)
            Unload(asset);
        return asset as T;
    }

    public static ResourceLoadHandle LoadAsync<T>(string path, LoadingPriority priority = LoadingPriority.Normal) =>
        LoadAsync<T>(PathToHash(path), priority);

    public static ResourceLoadHandle LoadAsync<T>(ulong hash, LoadingPriority priority = LoadingPriority.Normal) =>
        ResourceDataManager.Instance.LoadAsync(hash, typeof(T), priority);

    public static void Unload(object? asset) => ResourceDataManager.Instance.Unload(asset);

    public static SceneObject? Spawn(string path) => Spawn(PathToHash(path));

    public static SceneObject? Spawn(ulong hash) => ResourcePoolManager.Instance.Spawn(hash);

    public static ResourceSpawnHandle SpawnAsync(string path, LoadingPriority priority = LoadingPriority.Normal) =>
        SpawnAsync(PathToHash(path), priority);

    public static ResourceSpawnHandle SpawnAsync(ulong hash, LoadingPriority priority = LoadingPriority.Normal) =>
        ResourcePoolManager.Instance.SpawnAsync(hash, priority);

    public static void Despawn(SceneObject? instance, DespawnType type) =>
        ResourcePoolManager.Instance.Despawn(instance, type);

    /// <summary>
    /// Merely asking also records a path that is in no bundle as a built-in one, through
    /// PathToHash.
    /// </summary>
    public static bool IsBundleExist(string path) => ResourceMainfest.IsAssetBundleResource(PathToHash(path));

    public static AssetBundle? LoadAssetBundle(string? path) =>
        string.IsNullOrEmpty(path) ? null : AssetBundleManager.Instance.Load(PathToHash(path));

    public static void UnloadAssetBundle(string? path)
    {
        if (!string.IsNullOrEmpty(path))
            AssetBundleManager.Instance.Unload(PathToHash(path));
    }

    public static void ReloadAssetBundle() => AssetBundleManager.Instance.ReloadAssetBundle();

    public static void UnloadUnusedAssets()
    {
        // The order matters: the bundle sweep receives the paths still cached, so the asset sweep
        // must come first, or the list would include entries about to be dropped.
        ResourcePoolManager.Instance.UnloadUnusedPool();
        ResourceDataManager.Instance.UnloadUnusedAssets();
        AssetBundleManager.Instance.UnloadUnusedAssets(ResourceDataManager.Instance.GetResourcePathList());
        App.Current.Assets.UnloadUnused();
    }

    public static void ClearAssets()
    {
        // Empties the pools before the sweep, which by itself would only unload the unused ones.
        // Assets that still have references survive this call.
        ResourcePoolManager.Instance.ClearPool();
        UnloadUnusedAssets();
    }
}
