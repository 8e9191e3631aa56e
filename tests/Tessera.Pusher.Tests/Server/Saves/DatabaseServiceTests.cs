/*
 * Runs DatabaseService through first starts, quits, restarts and damaged files, and checks what
 * the files then hold. Tests of damage begin with PlayTwoSaves, which leaves progress 2 in the
 * main files and 1 in their underscore backups, so that the number read back tells which copy was
 * loaded. Apply then spoils a file, Restart starts the game again over the same folder, and
 * Progress reads the three stored values from memory. Load hands over the settings at each start,
 * so a test changes a password by changing the field before Restart.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.Tests.Server.Saves;

public sealed class DatabaseServiceTests : IDisposable
{
    private static readonly string[] MainFiles =
        ["Inventory.json", "Metadata.json", "Player.json", "State.json", "Version.json"];

    private static readonly string[] AllFiles = [.. MainFiles, .. MainFiles.Select(name => $"_{name}")];

    private readonly HeadlessApp game = new();

    /// <summary>The pipes in place of files, which a start must not wait on.</summary>
    private readonly UnwrittenPipes pipes = new();

    private GameSettings.SaveSettings settings = new()
    {
        Password = "password",
        PasswordSalt = "salt",
        IvPassword = "vector",
        IvSalt = "pepper",
    };

    public enum Damage
    {
        Deleted,
        Emptied,
        Truncated,
        ByteChanged,
        SignedButNoDocument,
        Endless,
        Pipe,
    }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    private static DatabaseService Store => DatabaseService.Instance;

    /// <summary>
    /// The values come from Player.json, Inventory.json and State.json in this order, so [1, 2, 2]
    /// means that only the player was taken from its backup.
    /// </summary>
    private static long[] Progress =>
        [Store.FindPlayer().Gold, Store.FindInventory().ToySaveItem["top"].Num, Store.FindState().TutorialState];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_writes_a_new_player_that_the_second_finds()
    {
        GlobalStaticVariable.remoteConfig = new() { remoteConfigsItems = [new() { initShootCoin = 77 }] };
        Assert.True(Load());
        var player = Store.FindPlayer();
        Assert.Equal((77, 50, 15), (player.ShootCoin, player.ShootCoinFetchNum, player.CurrencyCollect.Rv_daily));

        Store.Shutdown();
        // A first save has no earlier file to keep, so no backup may appear; _Metadata.json is
        // left out of the comparison whether it exists or not.
        Assert.Equal(MainFiles, SaveFiles(game.DataFolder).Except(["_Metadata.json"]));

        Assert.False(Restart());
        Assert.Equal(Guid.Parse(player.UserID).ToString(), Store.FindPlayer().UserID);
        Assert.Equal(1, Store.FindPlayer().CurrencyCollect.PlayerLoginNum);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_is_its_payload_followed_by_the_keyed_hash(bool enciphered)
    {
        settings.UseEncryption = enciphered;
        Load();
        Store.Shutdown();

        using var aes = Aes.Create();
        // The password pair gives the 32-byte key for both AES and the hash, the other pair only
        // the 16-byte vector. The hash covers the payload as stored: the 23 bytes of JSON make a
        // file of 23 + 20 = 43 bytes, or 32 + 20 = 52 once CBC has padded them to whole blocks.
        aes.Key = Rfc2898DeriveBytes.Pbkdf2("password"u8, "salt"u8, 1000, HashAlgorithmName.SHA1, 32);
        byte[] vector = Rfc2898DeriveBytes.Pbkdf2("vector"u8, "pepper"u8, 1000, HashAlgorithmName.SHA1, 16);
        byte[] json = """{"saveVersion":"1.0.1"}"""u8.ToArray();
        byte[] payload = enciphered ? aes.EncryptCbc(json, vector) : json;

        Assert.Equal([.. payload, .. HMACSHA1.HashData(aes.Key, payload)], File.ReadAllBytes(PathOf("Version.json")));
        if (!enciphered)
            Assert.Contains("\"TouristState\":\"None\"", File.ReadAllText(PathOf("Player.json"), Encoding.Latin1));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_to_any_one_file_costs_at_most_the_last_save(Damage damage)
    {
        string player = PlayTwoSaves();
        var intact = Snapshot();

        Assert.All(intact.Keys, name =>
        {
            Restore(intact);
            Apply(damage, name);

            Assert.False(Restart());
            Assert.Equal(player, Store.FindPlayer().UserID);
            Assert.All(Progress, value => Assert.InRange(value, 1, 2));
            // A spoilt Player.json may give [1, 2, 2], while a spoilt backup leaves [2, 2, 2]. Two
            // ones would mean that one fault had rolled back more than its own document.
            Assert.True(Progress.Count(value => value == 1) <= 1);
            Store.Shutdown();
        });
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_never_replaces_its_backup(Damage damage)
    {
        PlayTwoSaves();
        byte[] backup = File.ReadAllBytes(PathOf("_Player.json"));
        // A write normally keeps the previous main file as the backup. Here that file is spoilt,
        // so the backup with progress 1 has to stay byte for byte while 3 goes into a new main
        // file.
        Apply(damage, "Player.json");

        Restart();
        Save(3);
        Store.Shutdown();

        Assert.Equal(backup, File.ReadAllBytes(PathOf("_Player.json")));
        Restart();
        Assert.Equal([3, 3, 3], Progress);
    }

    [Fact]
    public void Pipes_in_place_of_both_copies_are_set_aside_unopened_and_a_new_player_begins()
    {
        string player = PlayTwoSaves();
        Apply(Damage.Pipe, "_Player.json");
        Apply(Damage.Pipe, "Player.json");

        Assert.True(Restart());
        Store.Shutdown();

        Assert.NotEqual(player, Store.FindPlayer().UserID);
        string folder = Assert.Single(Directory.GetDirectories(game.DataFolder, $"{DatabaseService.SetAsidePrefix}*"));
        Assert.All(["Player.json", "_Player.json"], name => Assert.True(File.Exists(Path.Combine(folder, name))));
    }

    [Fact]
    public void A_write_that_fails_at_any_step_spares_the_rest_and_is_retried_at_the_quit()
    {
        PlayTwoSaves();
        var intact = Snapshot();

        Assert.All(["_Player.json", "Player.json"], name =>
        {
            Restore(intact);
            Restart();
            // A directory under the temporary name makes the write of that file fail. With
            // _Player.json the backup step fails, with Player.json the main step; in both cases
            // the gold on disk stays 2 while the state still reaches 3.
            var obstacle = Directory.CreateDirectory(PathOf(name + AtomicFile.TemporarySuffix));
            Save(3);
            Store.UpdateAll();
            Assert.Equal((2, 3), (Read<Player>("Player.json").Gold, Read<State>("State.json").TutorialState));

            obstacle.Delete();
            Restart();
            Assert.Equal([3, 3, 3], Progress);
            Store.Shutdown();
        });
    }

    [Fact]
    public void What_an_interrupted_write_leaves_behind_is_ignored_and_replaced()
    {
        PlayTwoSaves();
        foreach (string name in AllFiles)
            File.WriteAllBytes(PathOf(name + AtomicFile.TemporarySuffix), new byte[100_000]);

        Restart();
        Assert.Equal([2, 2, 2], Progress);
        Save(3);
        Restart();
        Assert.Equal([3, 3, 3], Progress);
    }

    [Fact]
    public void A_lost_version_and_lost_metadata_are_made_anew()
    {
        PlayTwoSaves();
        foreach (string name in Snapshot().Keys.Where(name => name.Contains("Version") || name.Contains("Metadata")))
            Apply(Damage.ByteChanged, name);

        Assert.False(Restart());
        Store.Shutdown();

        Assert.Equal([2, 2, 2], Progress);
        Assert.Equal("1.0.1", Read<Version>("Version.json").saveVersion);
        Assert.Equal(0, Read<Metadata>("Metadata.json").playerDocVersion);
    }

    [Fact]
    public void An_older_save_is_kept_and_given_the_current_version()
    {
        PlayTwoSaves();
        SaveHelper.SaveText("""{"saveVersion":"1.0.0"}""", PathOf("Version.json"), EncryptionService.Instance!);

        Assert.False(Restart());
        Store.Shutdown();

        Assert.Equal("1.0.1", Read<Version>("Version.json").saveVersion);
    }

    /// <summary>
    /// The hash key comes from Password alone. With another password the hash fails; with another
    /// IvPassword it still matches, and the fault shows only in the deciphered text.
    /// </summary>
    [Theory]
    [InlineData("another", "vector")]
    [InlineData("password", "another")]
    public void A_save_that_cannot_be_read_is_set_aside_whole_each_time(string password, string ivPassword)
    {
        PlayTwoSaves();
        var old = Snapshot();
        settings = new() { Password = password, PasswordSalt = "salt", IvPassword = ivPassword, IvSalt = "pepper" };

        Assert.True(Restart());
        Store.Shutdown();
        // Putting the old files back makes the second start meet the same unreadable save, which
        // must go to a folder of its own.
        Restore(old);
        Assert.True(Restart());

        string[] setAside = Directory.GetDirectories(game.DataFolder, $"{DatabaseService.SetAsidePrefix}*");
        Assert.Equal(2, setAside.Length);
        Assert.All(setAside, folder => Assert.Equal(old, Snapshot(folder)));
        Assert.Contains(game.Errors, entry => entry.Text.Contains(setAside[0]));
    }

    [Fact]
    public void A_save_that_can_be_neither_read_nor_moved_is_not_written_over()
    {
        PlayTwoSaves();
        var old = Snapshot();
        // A plain file takes the name that a set-aside folder would get in this second, so the
        // move fails. This needs TimeUtility.Now to stay within that second until the restart.
        File.WriteAllText(PathOf($"{DatabaseService.SetAsidePrefix}{TimeUtility.Now:yyyyMMdd-HHmmss}"), "in the way");
        settings.Password = "another";

        Assert.True(Restart());
        Save(9);
        Store.Shutdown();

        Assert.Equal(old, Snapshot());
    }

    [Fact]
    public void Requests_write_nothing_on_the_calling_thread_and_become_one_write()
    {
        PlayTwoSaves();
        Restart();
        var before = Snapshot();
        int writes = Read<Metadata>("Metadata.json").playerDocVersion;

        // The lock holds back the writer while ten saves, 3 to 12, are requested. Save enters the
        // same lock again, which its owning thread may do. After the release a single write with
        // the last values has to follow, so the document version grows by just one.
        lock (Store.DocumentLock)
        {
            for (int progress = 3; progress <= 12; progress++)
                Save(progress);
            Assert.Equal(before, Snapshot());
        }

        Assert.True(SpinWait.SpinUntil(() => Read<State>("State.json").TutorialState == 12, 10_000));
        Store.Shutdown();
        var package = Store.CreateDocumentPackage();
        Assert.Equal(writes + 1, package.player.docVersion);
        Assert.Equal(12, package.player.data.FromJson<Player>()?.Gold);
    }

    [Fact]
    public void A_deleted_save_does_not_come_back_at_the_quit()
    {
        PlayTwoSaves();
        Restart();

        Store.DeleteSave();
        Save(3);
        Store.UpdateAll();

        Assert.Empty(Snapshot());
    }

    private static void Save(int progress)
    {
        // The lock covers all three changes and their requests, so that a write cannot take up the
        // documents half changed.
        lock (Store.DocumentLock)
        {
            Store.FindPlayer().Gold = progress;
            Store.FindInventory().ToySaveItem["top"] = new ToySaveItem { Id = "top", Num = progress };
            Store.FindState().TutorialState = progress;
            Store.Update(Store.FindPlayer());
            Store.Update(Store.FindInventory());
            Store.Update(Store.FindState());
        }
    }

    private static IEnumerable<string> SaveFiles(string folder) =>
        AllFiles.Where(name => File.Exists(Path.Combine(folder, name)));

    /// <summary>Leaves progress 2 in the files and 1 in their backups, and answers the player's id.</summary>
    private string PlayTwoSaves()
    {
        Load();
        Save(1);
        // Restarting in between brings progress 1 into the files first; two saves in one run could
        // merge into a single write and leave no 1 for the backups.
        Restart();
        Save(2);
        Store.Shutdown();
        return Store.FindPlayer().UserID;
    }

    private bool Load()
    {
        // The settings come first, since the passwords in them decide whether the files can be
        // read, and the encryption service has to be up before the store loads.
        GameSettings.Current.Save = settings;
        new SceneObject("Encryption").Add(new EncryptionService());
        bool isNew = Store.Load();

        // As the game does once its board stands.
        Store.ConfirmStarted();
        return isNew;
    }

    private bool Restart()
    {
        bool Start()
        {
            game.Restart();
            return Load();
        }

        return pipes.Run(Start);
    }

    private string PathOf(string name) => Path.Combine(game.DataFolder, name);

    private T Read<T>(string name)
        where T : class => SaveHelper.Load<T>(PathOf(name), EncryptionService.Instance!)!;

    private Dictionary<string, byte[]> Snapshot(string? folder = null) => SaveFiles(folder ??= game.DataFolder)
        .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));

    private void Restore(Dictionary<string, byte[]> snapshot)
    {
        // Deleting first removes files that the snapshot lacks, and also links and pipes, through
        // which a write would go to their target or wait for a reader.
        foreach (string name in AllFiles)
            File.Delete(PathOf(name));
        foreach (var (name, content) in snapshot)
            File.WriteAllBytes(PathOf(name), content);
    }

    private void Apply(Damage damage, string name)
    {
        string path = PathOf(name);
        byte[] content = File.ReadAllBytes(path);
        switch (damage)
        {
            case Damage.Deleted:
                File.Delete(path);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Truncated:
                // Cuts into the 20-byte hash at the end and leaves the payload whole.
                File.WriteAllBytes(path, content[..^7]);
                break;
            case Damage.ByteChanged:
                content[content.Length / 2] ^= 1;
                File.WriteAllBytes(path, content);
                break;
            case Damage.SignedButNoDocument:
                SaveHelper.SaveText("{\"Gold\":", path, EncryptionService.Instance!);
                break;
            case Damage.Endless:
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Damage.Pipe:
                File.Delete(path);
                pipes.Add(path);
                break;
        }
    }
}
