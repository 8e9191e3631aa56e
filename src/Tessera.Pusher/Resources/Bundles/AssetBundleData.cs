/*
 * Ties an open archive to a reference count. A count of zero closes nothing by itself: the owner
 * checks Unloadable and TimeOut, then calls Unload.
 */
namespace Tessera.Pusher.Resources.Bundles;

/// <summary>A bundle with its references. The entry exists even when the file failed to open.</summary>
public sealed class AssetBundleData : RefCountData
{
    private readonly bool m_unloadable = true;
    private AssetBundle? m_assetBundle;

    public AssetBundleData(int bundleId)
        : base((ulong)bundleId)
    {
        var state = ResourceMainfest.GetBundleState(bundleId);
        if (state.bundleId == ResourceMainfest.None)
            return;

        m_unloadable = !state.preload && !state.canunload;
        m_assetBundle = AssetBundle.LoadFromFile(ResourceConfig.FormatPath(bundleId, state.export));
    }

    public bool Unloadable => m_unloadable && IsRefZero;

    /// <summary>
    /// Measured from the last change of the count, so each AddRef or Release starts the wait again.
    /// </summary>
    public bool TimeOut => ElapsedMilliseconds > ResourceConfig.BUNDLE_TIME_OUT;

    public int GetBundleId() => (int)Id;

    public AssetBundle? GetAssetBundle() => m_assetBundle;

    /// <summary>
    /// A second call does nothing, as the archive is let go here.
    /// </summary>
    public void Unload(bool unloadLoadedObjects)
    {
        m_assetBundle?.Unload(unloadLoadedObjects);
        m_assetBundle = null;
    }
}
