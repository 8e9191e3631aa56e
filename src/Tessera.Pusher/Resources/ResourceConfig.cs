namespace Tessera.Pusher.Resources;

/// <summary>The limits and file names of the resource layer.</summary>
public static class ResourceConfig
{
    /// <summary>Milliseconds for which an idle bundle is kept.</summary>
    public const long BUNDLE_TIME_OUT = 10000;
    public const int MAX_CACHE_BUNDLE_SIZE = 20;
    public const int MAX_POOL_COUNT = 1024;
    public const string BUNDLE_SUFFIX = "assetbundle";
    public const string PATH_DIR_NAME = "res";

    /// <summary>The milliseconds that loading may take of each frame.</summary>
    public static int GetBackLoadingTime(BackLoadingPriority priority) => priority switch
    {
        BackLoadingPriority.Low => 1,
        BackLoadingPriority.BelowNormal => 5,
        BackLoadingPriority.High => 100,
        _ => 10,
    };

    public static string FormatPath(int bundleId, bool exported) =>
        FormatPath(FormattableString.Invariant($"{bundleId}.{BUNDLE_SUFFIX}"), exported);

    /// <summary>An exported bundle lies in the data folder, any other in a folder beside the content.</summary>
    public static string FormatPath(string name, bool exported)
    {
        if (Path.IsPathRooted(name) || name.Split('/', '\\').Contains(".."))
            throw new ArgumentException($"The bundle name \"{name}\" leaves its folder.", nameof(name));

        string root = exported ? PathTool.GetPersistentDataPath() : $"{App.Current.Host.ContentFolder}!assets";
        return $"{root}/{PATH_DIR_NAME}/{name}";
    }
}
