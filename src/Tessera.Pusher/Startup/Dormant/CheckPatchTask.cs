/*
 * Chooses where the asset bundles come from and ends the step once a manifest has been read. The
 * patch server is tried first, if ServerSource names one, and the shipped folder after that. It
 * relies on MasterServer's currentConfig, so a configuration download has to come before it to
 * have any effect.
 */
namespace Tessera.Pusher.Startup.Dormant;

/// <summary>
/// Points the bundle loader at the patch server if that has this version, and else at the shipped bundles.
/// </summary>
public sealed class CheckPatchTask : StartupTask
{
    public IBundleLoader loader = new BundleManifestLoader();
    public required string messageBoxName;
    public string bundleUri = "";
    public int currentPatchVersion = 100;

    private static string LocalSource =>
        $"{(OperatingSystem.IsIOS() ? "file://" : "")}{App.Current.Host.ContentFolder}/AssetBundles/";

    /// <summary>
    /// Null when offline, or when patching is off or this version is not listed. Version 100 gives
    /// a folder ending in /v100/; the final slash matters, as the manifest's name is simply
    /// appended.
    /// </summary>
    private string? ServerSource =>
        App.Current.Host.Device.IsOnline()
        && MasterServer.Instance is { currentConfig: { enablePatchServer: true, patchVersions: { } versions } } server
        && versions.Contains(currentPatchVersion)
            ? $"{server.cdnUrl}/{bundleUri}/v{currentPatchVersion}/"
            : null;

    public override void StartTask() => StartRoutine(async _ =>
    {
        loader.LogMode = 1;
        if (ServerSource is { } source)
        {
            if (await TryInitialize(source))
                return;

            Trace("Failed to download server AssetBundles, use local instead.");
            loader.Reset();
        }

        if (await TryInitialize(LocalSource))
            return;

        Trace("Failed to load local AssetBundle.");
        // This path does not call Finish, unlike both successful ones.
        StartupDialog.ShowFatal(messageBoxName, "数据错误", "游戏资源错误\n请重新安装游戏！", "确定");
    });

    private async Task<bool> TryInitialize(string source)
    {
        Trace($"Initialize Manager. url={source}");
        if (!await loader.LoadManifest(source))
            return false;

        Trace("AssetBundle initialized.");
        Finish();
        return true;
    }
}
