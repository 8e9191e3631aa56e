/*
 * Maps path hashes to bundles, bundles to their flags and dependencies, and built-in hashes back
 * to their paths. Add fills the bundle maps from a built manifest, and GetPathHash fills the
 * built-in one as paths are asked for. The loaders then choose their source by hash: GetPathName
 * answers for bundled assets and GetHashPath for built-in ones. All of it lives in one Maps
 * object, and LoadMainfest only sets its loaded flag.
 */
using System.Globalization;

namespace Tessera.Pusher.Resources;

/// <summary>Which asset lives in which bundle. While it is empty, every path names a built-in asset.</summary>
public static class ResourceMainfest
{
    /// <summary>
    /// Marks both an unknown bundle and the end of a dependency chain. It cannot clash with a real
    /// id, because IdOf accepts no sign.
    /// </summary>
    public const int None = -1;

    private static readonly AppLocal<Maps> Known = new(() => new Maps());

    public static bool IsLoaded => Known.Value.m_loaded;

    public static void LoadMainfest()
    {
        if (!IsLoaded)
            ReloadMainfest();
    }

    /// <summary>
    /// The game ships no bundles, so nothing is read; <see cref="Add"/> makes bundles known.
    /// </summary>
    public static void ReloadMainfest() => Known.Value.m_loaded = true;

    /// <summary>Takes over a built manifest, whose bundles must be named by their decimal ids.</summary>
    public static void Add(BundleMainfest built)
    {
        var maps = Known.Value;
        foreach (var bundle in built.m_bundleStates.Values)
        {
            var state = new BundleState(
                IdOf(bundle.bundleID),
                export: bundle.storePos == BundleStorePos.PersistentDataPath,
                preload: bundle.loadState == BundleLoadState.Preload,
                canunload: bundle.loadState == BundleLoadState.NerverUnload);
            // A bundle id that is already known has its flags replaced but keeps its place in the
            // order.
            maps.m_bundleState[state.bundleId] = state;
        }

        foreach (var (path, bundle) in built.m_pathToBundle)
            maps.m_hashToData[ResourceHash.FNVHashForPath(path)] = (path, IdOf(bundle));
        foreach (var (bundle, needed) in built.m_bundleDepend)
            needed.ForEach(other => maps.m_dependData.Add(IdOf(bundle), IdOf(other)));
    }

    /// <summary>The path's hash. A built-in asset's path is remembered as it was first spelt.</summary>
    public static ulong GetPathHash(string path)
    {
        ulong hash = ResourceHash.FNVHashForPath(path);
        // The built-in loader needs the path itself, which the hash cannot give back. A path known
        // to be in a bundle is not recorded, so GetHashPath gives null for it unless it was hashed
        // before its bundle was added.
        if (!IsAssetBundleResource(hash))
            Known.Value.m_hashToPath.TryAdd(hash, path);
        return hash;
    }

    public static string? GetHashPath(ulong hash) => Known.Value.m_hashToPath.GetValueOrDefault(hash);

    public static string? GetPathName(ulong hash) => Known.Value.m_hashToData.GetValueOrDefault(hash).name;

    /// <summary>
    /// TryGetValue matters here: the default entry would give bundle 0, which is a valid id,
    /// instead of None.
    /// </summary>
    public static int GetBundleID(ulong hash) =>
        Known.Value.m_hashToData.TryGetValue(hash, out var data) ? data.bundleID : None;

    public static bool IsAssetBundleResource(ulong hash) => GetBundleID(hash) != None;

    /// <summary>
    /// An unknown bundle yields a state with id None and no flags set, so callers can test
    /// bundleId.
    /// </summary>
    public static BundleState GetBundleState(int bundleId) =>
        Known.Value.m_bundleState.GetValueOrDefault(bundleId, new BundleState(None));

    public static List<BundleState> GetPreloadBundleList() =>
        [.. Known.Value.m_bundleState.Values.Where(state => state.preload)];

    public static int GetDependFirst(int bundleId) => Known.Value.m_dependData.GetFirstID(bundleId);

    /// <summary>
    /// Takes and returns a link, which is a position in the chain and not a bundle id;
    /// GetDependValue turns a link into the id.
    /// </summary>
    public static int GetDependNext(int link) => Known.Value.m_dependData.GetNextID(link);

    public static int GetDependValue(int link) => Known.Value.m_dependData.GetValueByID(link, out int id) ? id : None;

    /// <summary>
    /// Yields direct dependencies only; a caller that needs the whole tree must repeat this for
    /// each id. The chain is read lazily, during enumeration.
    /// </summary>
    public static IEnumerable<int> GetDepends(int bundleId)
    {
        for (int link = GetDependFirst(bundleId); link != None; link = GetDependNext(link))
            yield return GetDependValue(link);
    }

    /// <summary>
    /// Digits only: "12" gives 12, while "-1", " 12" and "2147483648", which overflows an int, all
    /// throw.
    /// </summary>
    private static int IdOf(string name) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int id)
            ? id
            : throw new InvalidDataException($"The bundle name \"{name}\" is not a number.");

    /// <summary>A bundle's flags. Despite its name, <paramref name="canunload"/> keeps the bundle loaded.</summary>
    public readonly record struct BundleState(
        int bundleId, bool export = false, bool preload = false, bool canunload = false);

    private sealed class Maps
    {
        public readonly Dictionary<ulong, string> m_hashToPath = [];
        public readonly Dictionary<ulong, (string? name, int bundleID)> m_hashToData = [];
        /// <summary>
        /// Ordered, so that the preload list comes out in the order in which the bundles were first
        /// added.
        /// </summary>
        public readonly OrderedDictionary<int, BundleState> m_bundleState = [];
        public readonly GraphLinkList<int, int> m_dependData = new();
        public bool m_loaded;
    }
}
