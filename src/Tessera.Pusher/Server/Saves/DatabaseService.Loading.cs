using System.Globalization;

namespace Tessera.Pusher.Server.Saves;

public sealed partial class DatabaseService
{
    /// <summary>Begins the name of each folder into which a save that could not be read was moved.</summary>
    public const string SetAsidePrefix = "Unreadable-";

    private SaveFile[] PlayerFiles => [playerFile, inventoryFile, stateFile];

    /// <summary>The folder that this start moved a save into because no copy of it could be read; told once.</summary>
    private string? untoldSetAside;

    /// <summary>A new player begins beside a save that could not be read; it moves once the start is through.</summary>
    private bool setsOldFilesAside;

    /// <summary>Loads the save, or starts a new one when there is none to be read.</summary>
    /// <returns>True for a new player.</returns>
    public bool Load()
    {
        if (VerifyFile() && LoadData())
            return false;

        CreateNewPlayer();
        return true;
    }

    /// <summary>
    /// The start has gone through, so the writes requested since the load, and every later one, reach the files, and
    /// a save that could not be read is moved aside. A start that fails before this leaves every file as it was, for a
    /// build without the fault to play from.
    /// </summary>
    public void ConfirmBegun()
    {
        if (hasBegun)
            return;

        if (setsOldFilesAside)
            mayWrite = SetOldFilesAside();
        hasBegun = true;
        if (HasPendingWrites())
            worker.DoWork();
    }

    /// <summary>
    /// A game has started from the documents, so they count as read: from now on each write keeps the file before it
    /// as the backup. The copies that could not be played from are set aside.
    /// </summary>
    public void ConfirmStarted()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        ConfirmBegun();
        lock (passLock)
        {
            var refused = Files.SelectMany(file => file.ExistingPaths)
                .Where(path => path.EndsWith(SaveFile.RejectedSuffix, StringComparison.Ordinal)).ToList();
            if (refused.Count > 0 && SetAside(refused) is { } folder)
                EngineLog.Error($"The copies that could not be played from were moved to {folder}");
        }
    }

    /// <summary>Answers, once, the folder into which this start moved a save that could not be read.</summary>
    public string? TakeSetAsideFolder() => Interlocked.Exchange(ref untoldSetAside, null);

    private bool VerifyFile()
    {
        var missing = Array.Find(PlayerFiles, file => !file.ExistingPaths.Any());
        if (missing is not null)
            Log($"File {missing.MainPath} not exist");
        return missing is null;
    }

    /// <summary>Only the three player documents count: the version and the metadata can be made anew.</summary>
    private bool LoadData()
    {
        if (playerFile.LoadFromJson<Player>() is not { } player
            || inventoryFile.LoadFromJson<Inventory>() is not { } inventory
            || stateFile.LoadFromJson<State>() is not { } state)
        {
            Log("Load data failed");
            return false;
        }

        string? savedVersion = versionFile.LoadFromJson<Version>()?.saveVersion;
        (playerDoc, inventoryDoc, stateDoc) = (player, inventory, state);
        versionDoc = new Version { saveVersion = Version.CurrentVersion };
        metadataDoc = metadataFile.LoadFromJson<Metadata>() ?? new Metadata();
        mayWrite = true;

        if (savedVersion is null or Version.CurrentVersion)
            FixUpgradeData();
        if (savedVersion != Version.CurrentVersion)
            Update(versionDoc);
        return true;
    }

    private void FixUpgradeData()
    {
        if (playerDoc.CurrencyCollect.PlayerLoginNum == 0)
            playerDoc.CurrencyCollect.PlayerLoginNum = 1;
    }

    private void CreateNewPlayer()
    {
        Log("Create new save files.");
        var data = DataManager.Instance.Require<NewUserData>("Local/NewUserData");
        data.InitData();
        if (GlobalStaticVariable.remoteConfig?.FirstRow is { } config)
            data.player.ShootCoin = config.initShootCoin;

        // A new player starts with half of each daily budget used.
        data.player.ShootCoinFetchNum = GlobalStaticVariable.energy_max / 2;
        data.player.CurrencyCollect.Rv_daily = GlobalStaticVariable.rv_max / 2;

        (versionDoc, playerDoc, inventoryDoc, stateDoc) = (data.version, data.player, data.inventory, data.state);
        metadataDoc = new Metadata();
        (mayWrite, setsOldFilesAside) = (true, true);

        // Requested as one, so that a single pass writes the whole set.
        RequestWriteOfAll();
    }

    /// <summary>Moves what is left of an earlier save into a new folder; on failure it all stays put.</summary>
    private bool SetOldFilesAside()
    {
        var paths = Files.SelectMany(file => file.ExistingPaths).ToList();
        if (paths.Count == 0)
            return true;

        untoldSetAside = SetAside(paths);
        if (untoldSetAside is null)
            EngineLog.Error("The save can be neither read nor moved, so this run is not saved");
        else
            EngineLog.Error($"The save cannot be read; its files were moved to {untoldSetAside}");
        return untoldSetAside is not null;
    }

    /// <summary>Answers the new folder that now holds the files; none when they all stay put.</summary>
    private string? SetAside(List<string> paths)
    {
        string target = UnusedFolder();
        string Aside(string path) => Path.Combine(target, Path.GetFileName(path));
        try
        {
            Directory.CreateDirectory(target);
            paths.ForEach(path => File.Move(path, Aside(path)));
            return target;
        }
        catch (Exception failure) when (SaveHelper.IsFileFailure(failure))
        {
            EngineLog.Error($"Files could not be moved to {target}: {failure.Message}");
            foreach (string path in paths.Where(path => !File.Exists(path)))
                EngineLog.Guard(() => File.Move(Aside(path), path));
            return null;
        }
    }

    private string UnusedFolder()
    {
        string stem = Path.Combine(
            folder, SetAsidePrefix + TimeUtility.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        string path = stem;
        for (int copy = 2; Directory.Exists(path); copy++)
            path = $"{stem}-{copy}";
        return path;
    }

    private void RequestWriteOfAll()
    {
        lock (DocumentLock)
        {
            Update(versionDoc);
            Update(playerDoc);
            Update(inventoryDoc);
            Update(stateDoc);
        }
    }
}
