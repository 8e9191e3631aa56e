namespace Tessera.Pusher.Startup.Dormant;

/// <summary>What the patch check needs of whatever loads asset bundles.</summary>
public interface IBundleLoader
{
    int LogMode { set; }

    /// <summary>Answers whether the manifest at that source could be loaded.</summary>
    Task<bool> LoadManifest(string source);

    void Reset();
}
