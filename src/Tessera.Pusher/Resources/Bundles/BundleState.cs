namespace Tessera.Pusher.Resources.Bundles;

/// <summary>When a bundle is loaded and unloaded.</summary>
public enum BundleLoadState
{
    Preload,
    NerverUnload,
    UnloadOnUnloadAsset,
    UnloadImmediately,
}

/// <summary>Where a bundle's file is kept.</summary>
public enum BundleStorePos
{
    StreamingAssets,
    PersistentDataPath,
    Building,
}

/// <summary>A bundle's row in a manifest file.</summary>
public sealed record BundleState
{
    public string bundleID = "";
    public uint crc;
    public uint compressCrc;
    public int version = -1;
    public long size = -1;
    public BundleLoadState loadState = BundleLoadState.UnloadOnUnloadAsset;
    public BundleStorePos storePos = BundleStorePos.Building;
}
