/*
 * Plays whole games over saves that were spoilt on disk, and checks which copy is played, what is
 * kept and what the player is told. GameDriver is created without starting, PlayTwice fills main
 * files and backups with the same player, and Spoil edits them before the next Boot. That start
 * then falls back to a backup or begins a new player, and refused files are kept in a set-aside
 * folder. Gold, the user id and the bytes on disk show which of these happened.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tessera.Pusher.Scenes;

namespace Tessera.Pusher.Tests.Server.Saves;

public sealed class UnplayableSaveTests
{
    private const string ErrorDialog = ScreenPanelsContainer.ErrorMessageBox;

    private static readonly string[] SaveFiles =
    [
        .. new[] { "Player.json", "Inventory.json", "State.json", "Version.json", "Metadata.json" }
            .SelectMany(name => new[] { name, $"_{name}" }),
    ];

    /// <summary>Each fault in a main copy; a player's also carries gold that would show if it were played.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "Inventory.json", "CharacterItems=null" },
        { "State.json", "CollectItemSaveItems=many" },
        { "Player.json", "CurrencyCollect=null" },
        { "Player.json", "OtherCollect=null" },
        { "Player.json", "UserID=null" },
        { "Player.json", "Doller=NaN" },
        { "Player.json", "tag" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_main_copy_that_cannot_be_played_from_gives_way_to_its_backup_and_is_kept(string file, string fault)
    {
        using var game = new GameDriver(new() { Boots = false });
        var (gold, _) = PlayTwice(game);
        string main = Path.Combine(game.DataFolder, file);
        string backup = Path.Combine(game.DataFolder, "_" + file);
        byte[] good = File.ReadAllBytes(backup);
        // The 777 marks the main copy: if it were played, this amount would show in place of the
        // backup's. It has to be written first, because after "tag" the hash no longer matches and
        // Spoil could not load the file again.
        if (file == "Player.json")
            Spoil(main, "Gold=777");
        Spoil(main, fault);
        byte[] refused = File.ReadAllBytes(main);

        game.Boot();
        Assert.Equal(gold, game.Player.PlayerMsg.Gold);
        Assert.Equal(good, File.ReadAllBytes(backup));

        game.Restart();
        game.Boot();
        Assert.Equal(gold, game.Player.PlayerMsg.Gold);
        Assert.Contains(refused, Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Select(File.ReadAllBytes));
    }

    [Fact]
    public void Without_a_copy_to_play_from_a_new_player_is_told_once_where_the_old_save_is_kept()
    {
        using var game = new GameDriver(new() { Boots = false });
        var (_, player) = PlayTwice(game);
        // One document without a sound copy is enough to set the whole save aside, including the
        // files that are in order.
        Spoil(Path.Combine(game.DataFolder, "Inventory.json"), "CharacterItems=null");
        Spoil(Path.Combine(game.DataFolder, "_Inventory.json"), "CharacterItems=null");
        var old = Snapshot(game.DataFolder);

        game.Boot();
        game.Run(seconds: 0.5);
        string folder = Assert.Single(SetAsideFolders(game));
        Assert.Equal(old, Snapshot(folder));
        Assert.NotEqual(player, game.Player.PlayerMsg.UserID);
        Assert.True(game.IsOpen(TipMessageBox.BindingName));
        Assert.Contains(folder, game.Find<TipMessageBox>().Tip);

        game.CloseDialogs();
        game.Restart();
        game.Boot();
        game.Run(seconds: 0.5);
        Assert.False(game.IsOpen(TipMessageBox.BindingName));
        Assert.Single(SetAsideFolders(game));
    }

    [Theory]
    [InlineData("Gold=777", 777)]
    [InlineData("tag", 0)]
    public void Starts_that_fail_on_a_fault_of_the_game_leave_the_save_as_it_was_for_a_build_without_it(
        string fault, long gold)
    {
        using var game = new GameDriver(new() { Boots = false });
        PlayTwice(game);

        // A spoilt tag in both copies leaves nothing to play from, so a start that goes through begins anew.
        Spoil(Path.Combine(game.DataFolder, "Player.json"), fault);
        if (fault == "tag")
            Spoil(Path.Combine(game.DataFolder, "_Player.json"), fault);
        var save = Snapshot(game.DataFolder);
        for (int start = 0; start < 3; start++)
        {
            // Makes the start fail for a reason that has nothing to do with the files. The handler
            // is added in each round because it does not outlive the restart, which is also why
            // the last Boot goes through.
            ClientService.Instance.PushStateDataEvent += _ => throw new InvalidOperationException("Unforeseen");
            game.RunUntil(() => game.App.Scenes.ActiveScene == SceneNames.Start && game.IsOpen(ErrorDialog));
            game.Restart();
            Assert.Equal(save, Snapshot(game.DataFolder));
            // Holds for the spoilt tags too: the files are set aside only once a start has
            // succeeded.
            Assert.Empty(SetAsideFolders(game));
        }

        game.Boot();
        game.Run(seconds: 0.5);

        // Gold=777 is a sound save and is played as it is; with the tags spoilt a new player with
        // 0 gold begins, sees the message and has the old files in one folder.
        Assert.Equal(gold, game.Player.PlayerMsg.Gold);
        Assert.Equal(fault == "tag", game.IsOpen(TipMessageBox.BindingName));
        Assert.Equal(fault == "tag" ? 1 : 0, SetAsideFolders(game).Length);
    }

    [Fact]
    public void What_failed_starts_of_earlier_versions_renamed_is_kept_aside_once_a_game_has_started()
    {
        using var game = new GameDriver(new() { Boots = false });
        var (gold, _) = PlayTwice(game);
        string main = Path.Combine(game.DataFolder, "Player.json");
        Spoil(main, "Gold=777");
        byte[] renamed = File.ReadAllBytes(main);
        // The move leaves no main Player.json, so the gold has to come from the backup; 777 would
        // show if the renamed file were played.
        File.Move(main, main + ".unplayable");

        game.Boot();

        Assert.Equal(gold, game.Player.PlayerMsg.Gold);
        string folder = Assert.Single(SetAsideFolders(game));
        Assert.Equal(renamed, File.ReadAllBytes(Path.Combine(folder, "Player.json.unplayable")));
    }

    [Fact]
    public void A_balance_below_zero_plays_as_it_stands_and_survives_a_restart()
    {
        using var game = new GameDriver(new() { Boots = false });
        var (gold, player) = PlayTwice(game);
        // Both copies get the value, so a check that refused it would find nothing to fall back on
        // and begin a new player, which the id would show.
        Spoil(Path.Combine(game.DataFolder, "Player.json"), "Diamond=-5");
        Spoil(Path.Combine(game.DataFolder, "_Player.json"), "Diamond=-5");

        for (int start = 0; start < 2; start++)
        {
            game.Boot();
            var loaded = game.Player.PlayerMsg;
            Assert.Equal((gold, -5, player), (loaded.Gold, loaded.Diamond, loaded.UserID));
            game.Restart();
        }

        Assert.Empty(SetAsideFolders(game));
    }

    /// <summary>Leaves a save whose files and backups both hold the player, and the game before its start.</summary>
    private static (long Gold, string UserID) PlayTwice(GameDriver game)
    {
        game.Boot();
        game.Server.AddMoney(CurrencyType.Gold, 5000);
        // One run does not yet give the backups this player; the second run is there for that. The
        // balance is read before the last restart takes the game down.
        game.Restart();
        game.Boot();
        var player = game.Player.PlayerMsg;
        game.Restart();
        return (player.Gold, player.UserID);
    }

    private static string[] SetAsideFolders(GameDriver game) =>
        Directory.GetDirectories(game.DataFolder, $"{DatabaseService.SetAsidePrefix}*");

    private static Dictionary<string, byte[]> Snapshot(string folder) => SaveFiles
        .Where(name => File.Exists(Path.Combine(folder, name)))
        .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));

    private static Player ReadPlayer(string path) => SaveHelper.Load<Player>(path, Encryption)!;

    private static EncryptionService Encryption =>
        EncryptionService.Instance ?? new SceneObject("Encryption").Add<EncryptionService>();

    private static void Spoil(string path, string fault)
    {
        if (fault == "tag")
        {
            byte[] content = File.ReadAllBytes(path);
            content[content.Length / 2] ^= 1;
            File.WriteAllBytes(path, content);
            return;
        }

        // Any other fault has the form name=value and is signed anew, so the hash is right and
        // only the content is wrong: "Diamond=-5" sets Diamond to -5.
        var document = SaveHelper.Load<JObject>(path, Encryption)!;
        var (name, value) = (fault.Split('=')[0], fault.Split('=')[1]);
        // "many" builds items under the keys 0 to MaxCount, one more than MaxCount, each well
        // formed by itself. Text that is none of the listed words must be a whole number, or
        // long.Parse throws.
        document[name] = value switch
        {
            "null" => JValue.CreateNull(),
            "NaN" => double.NaN,
            "Infinity" => double.PositiveInfinity,
            "many" => new JObject(Enumerable.Range(0, NetBufferExtension.MaxCount + 1).Select(key => new JProperty(
                $"{key}",
                new JObject
                {
                    ["Type"] = "coinItem",
                    ["Pos"] = new JObject { ["x"] = 0, ["y"] = 1, ["z"] = 0 },
                    ["Rot"] = new JObject { ["x"] = 0, ["y"] = 0, ["z"] = 0 },
                }))),
            _ => long.Parse(value),
        };
        SaveHelper.SaveText(document.ToString(Formatting.None), path, Encryption);
    }
}
