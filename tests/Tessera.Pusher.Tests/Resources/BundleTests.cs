/*
 * Exercises the resource system on real bundle files: path hashing, reference counts, unloading,
 * damaged archives and the manifest format. Ship writes small zip bundles into the game's data
 * folder and registers a manifest that maps each asset path to its bundle; tests then load through
 * the resource manager and ask the bundle manager what is still in memory. Releasing an asset only
 * gives back a reference, and a later sweep or the passing of time does the unloading. Call Ship
 * before loading any of its notes.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Tests.Resources;

public sealed class BundleTests : IDisposable
{
    private readonly HeadlessApp game = new();

    private static AssetBundleManager Bundles => AssetBundleManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hash_is_blind_to_case_and_slashes_and_multiplies_first()
    {
        // FNV-1 multiplies before it mixes in a byte and FNV-1a does so after. The two give
        // different hashes, so this value pins the order.
        Assert.Equal(0xAF63BD4C8601B7BE, ResourceHash.FNVHashForPath("A"));
        ulong hash = ResourceManager.PathToHash(@"Toys\Owl");
        Assert.Equal(hash, ResourceManager.PathToHash("toys/owl"));
        // The path comes back as it was first hashed; the second spelling of the same hash has not
        // replaced it.
        Assert.Equal(@"Toys\Owl", ResourceManager.HashToPath(hash));
    }

    [Fact]
    public void An_asset_loads_with_its_dependency_and_both_unload_once_it_is_released()
    {
        Ship(bundles: 2, manifest => manifest.AddBundleDepend("1", "2"));

        string? text = ResourceManager.Load<string>("Note1");
        // Asking for the wrong type gives null and must not keep a reference, because the single
        // Unload below has to be enough to free both bundles.
        Assert.Null(ResourceManager.Load<Texture>("Note1"));
        // The text is still referenced, so this sweep must leave its bundle and the one it depends
        // on.
        ResourceManager.UnloadUnusedAssets();
        Assert.Equal(("text 1", true, true), (text, Bundles.IsLoaded(1), Bundles.IsLoaded(2)));

        ResourceManager.Unload(text);
        ResourceManager.UnloadUnusedAssets();
        Assert.Equal((false, false), (Bundles.IsLoaded(1), Bundles.IsLoaded(2)));
    }

    [Fact]
    public void Unused_built_in_assets_are_freed_but_held_and_registered_ones_stay()
    {
        int made = 0;
        game.App.Assets.AddLoader(path => $"{path} {++made}");
        game.App.Assets.Add("Registered", "by hand");
        string? held = game.App.Assets.Load<string>("Held");
        LoadAndRelease("Idle");

        // The sweep drops the cache's hold on the idle asset and the collection then takes it, so
        // the order matters. "Held" was load 1 and "Idle" load 2; "Idle 3" shows that it was
        // loaded again.
        ResourceManager.UnloadUnusedAssets();
        GC.Collect();

        Assert.Same(held, ResourceManager.Load<string>("Held"));
        Assert.Equal("by hand", ResourceManager.Load<string>("Registered"));
        Assert.Equal("Idle 3", ResourceManager.Load<string>("Idle"));
    }

    [Fact]
    public void An_idle_bundle_goes_after_ten_seconds_or_when_the_cache_overflows()
    {
        Ship(bundles: 21);
        // The 21st bundle overflows the cache and pushes out bundle 1, the oldest. The others
        // count as idle although their texts were never given back.
        for (int id = 1; id <= 21; id++)
            ResourceManager.Load<string>($"Note{id}");
        // The bundle is found by the path of an asset in it. This handle keeps bundle 3 past the
        // ten seconds that end the others.
        var held = ResourceManager.LoadAssetBundle("Note3")!;

        game.Run(seconds: 9);
        Assert.Equal((false, true), (Bundles.IsLoaded(1), Bundles.IsLoaded(2)));
        game.Run(seconds: 2);
        Assert.Equal([3], Enumerable.Range(1, 21).Where(Bundles.IsLoaded));
        Assert.True(held.IsLoaded);
    }

    [Fact]
    public void Waiting_handles_share_one_load_and_a_cleared_one_gets_nothing()
    {
        Ship(bundles: 1);
        var handles = Enumerable.Range(0, 3).Select(_ => ResourceManager.LoadAsync<string>("Note1")).ToList();
        var missing = ResourceManager.LoadAsync<string>("Nothing");
        // Clearing happens while the load is still pending, so this handle stays null and the
        // reference count ends at 2, not 3.
        handles[1].Clear();

        game.RunUntil(() => missing.isDone);

        Assert.Equal(["text 1", null, "text 1", null], handles.Append(missing).Select(handle => handle.asset));
        Assert.Equal(2u, ResourceDataManager.Instance.GetResourceData(ResourceManager.PathToHash("Note1"))!.m_refCount);
    }

    [Fact]
    public void A_bundle_cut_short_or_changed_anywhere_never_throws()
    {
        Ship(bundles: 1);
        string file = ResourceConfig.FormatPath(1, exported: true);
        byte[] whole = File.ReadAllBytes(file);
        for (int i = 0; i < whole.Length; i++)
        {
            // Each position is tried twice: the file cut to its first i bytes, which is empty for
            // 0, and the whole file with byte i set to 0xFF.
            foreach (byte[] damaged in (byte[][])[whole[..i], [.. whole[..i], 0xFF, .. whole[(i + 1)..]]])
            {
                File.WriteAllBytes(file, damaged);
                LoadAndRelease("Note1");
                // Without this sweep a bundle that did load would stay in memory, and the next
                // damaged file would not be read.
                ResourceManager.UnloadUnusedAssets();
            }
        }

        // Not each change has to be noticed, since a byte may already be 0xFF; those that are must
        // be reported as unreadable.
        Assert.NotEmpty(game.Errors);
        Assert.All(game.Errors, error => Assert.StartsWith("Can not read", error.Text));
        Assert.Throws<ArgumentException>(() => ResourceConfig.FormatPath("../Player.json", exported: true));
    }

    [Fact]
    public void The_manifest_has_its_exact_bytes_and_a_damaged_one_is_refused()
    {
        var manifest = new BundleMainfest();
        // The repeated id adds nothing: the expected bytes hold "ab" once in this section and no
        // crc of 9. The dependency on "c" added twice is likewise written once.
        manifest.AddBundleState([new() { bundleID = "ab" }, new() { bundleID = "ab", crc = 9 }]);
        manifest.AddPathToBundle("é", "ab");
        manifest.AddBundleDepend("ab", "c");
        manifest.AddBundleDepend("ab", "c");
        string file = Path.Combine(game.DataFolder, "manifest");
        manifest.SaveBytes(file);
        byte[] bytes = File.ReadAllBytes(file);

        // Integers are little-endian. The number before "é" is 1 although its UTF-8 form C3A9
        // takes two bytes, so lengths count characters.
        const string expected =
            "01000000 02000000 6162 00000000 00000000 FFFFFFFF FFFFFFFFFFFFFFFF 02000000 02000000" +
            "01000000 01000000 C3A9 02000000 6162" +
            "01000000 02000000 6162 01000000 01000000 63";
        Assert.Equal(expected.Replace(" ", ""), Convert.ToHexString(bytes));
        Assert.Equal("ab", BundleMainfest.FromBytes(bytes).m_pathToBundle["é"]);
        // Each shorter prefix, from no bytes up to all but the last, has to be refused.
        for (int length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => BundleMainfest.FromBytes(bytes[..length]));
        // The last four bytes read as int.MaxValue, far more than the data can hold, and must be
        // refused as invalid data.
        Assert.Throws<InvalidDataException>(() => BundleMainfest.FromBytes([1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0x7F]));
        Assert.Throws<InvalidDataException>(() => ResourceMainfest.Add(manifest));
    }

    // Not inlined, so that no local of the caller keeps the asset alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LoadAndRelease(string path) => ResourceManager.Unload(ResourceManager.Load<string>(path));

    /// <summary>Makes bundles 1 to N, of which each holds the text "NoteN".</summary>
    private static void Ship(int bundles, Action<BundleMainfest>? link = null)
    {
        var manifest = new BundleMainfest();
        for (int id = 1; id <= bundles; id++)
        {
            string file = ResourceConfig.FormatPath(id, exported: true);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // Create mode refuses an existing file, so a bundle can be shipped only once per data
            // folder. Both using variables close at the end of each round, the entry before its
            // archive, which completes the file.
            using var archive = ZipFile.Open(file, ZipArchiveMode.Create);
            using var entry = new StreamWriter(archive.CreateEntry($"Note{id}").Open());
            entry.Write($"text {id}");
            manifest.AddBundleState([new() { bundleID = $"{id}", storePos = BundleStorePos.PersistentDataPath }]);
            manifest.AddPathToBundle($"Note{id}", $"{id}");
        }

        // Dependencies are added before the manifest is registered, so that they are part of what
        // the resource system receives.
        link?.Invoke(manifest);
        ResourceMainfest.Add(manifest);
    }
}
