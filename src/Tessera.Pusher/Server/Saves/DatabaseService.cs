using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tessera.Pusher.Server.Saves;

/// <summary>The save store: loads the player's documents, and writes them back on a thread of its own.</summary>
public sealed partial class DatabaseService
{
    private static readonly AppLocal<DatabaseService> Shared = new(() => new DatabaseService());

    public bool enableDebug;

    private readonly string folder = App.Current.Host.DataFolder;
    private readonly StringEnumConverter enumConverter = new();
    private readonly SaveFile playerFile;
    private readonly SaveFile inventoryFile;
    private readonly SaveFile stateFile;
    private readonly SaveFile versionFile;
    private readonly SaveFile metadataFile;
    private readonly WorkerThread worker;
    private readonly Lock passLock = new();

    // Guarded by the document lock.
    private readonly HashSet<SaveFile> pending = [];
    private Player playerDoc = new();
    private Inventory inventoryDoc = new();
    private State stateDoc = new();
    private Version versionDoc = new();
    private Metadata metadataDoc = new();

    /// <summary>False while the folder may hold a save that is not this run's to write over.</summary>
    private volatile bool mayWrite;

    /// <summary>Set once the start has gone through; until then no write touches a file.</summary>
    private volatile bool hasBegun;

    /// <summary>Set once a game has started from the documents; until then no write touches a backup.</summary>
    private volatile bool hasStarted;

    private DatabaseService()
    {
        var encryption = EncryptionService.Instance
            ?? throw new InvalidOperationException("The save store needs an EncryptionService in the scene.");
        playerFile = new SaveFile(folder, "Player.json", encryption);
        inventoryFile = new SaveFile(folder, "Inventory.json", encryption);
        stateFile = new SaveFile(folder, "State.json", encryption);
        versionFile = new SaveFile(folder, "Version.json", encryption);
        metadataFile = new SaveFile(folder, "Metadata.json", encryption);

        worker = new WorkerThread(SaveDocuments, HasPendingWrites);
        worker.Start();
        App.Current.Quitting += Shutdown;
    }

    public static DatabaseService Instance => Shared.Value;

    /// <summary>
    /// Held while a document is changed or turned into text. It is re-entrant, and must not be held across an await
    /// or a call that waits for the writer: <see cref="UpdateAll"/>, <see cref="Shutdown"/>, <see cref="DeleteSave"/>.
    /// </summary>
    public Lock DocumentLock { get; } = new();

    private SaveFile[] Files => [playerFile, inventoryFile, stateFile, versionFile, metadataFile];

    public Player FindPlayer() => playerDoc;

    public Inventory FindInventory() => inventoryDoc;

    public State FindState() => stateDoc;

    public void Update(Player player) => RequestWrite(playerFile, player);

    public void Update(Inventory inventory) => RequestWrite(inventoryFile, inventory);

    public void Update(State state) => RequestWrite(stateFile, state);

    public void Update(Version version) => RequestWrite(versionFile, version);

    /// <summary>Writes all four documents now, on the calling thread.</summary>
    public void UpdateAll()
    {
        lock (DocumentLock)
            pending.UnionWith([playerFile, inventoryFile, stateFile, versionFile]);
        SaveDocuments();
    }

    /// <summary>Returns once the requested writes are done and the writer has ended.</summary>
    public void Shutdown() => worker.Stop();

    /// <summary>Ends the writer and deletes the save; nothing is written for the rest of the run.</summary>
    public void DeleteSave()
    {
        mayWrite = false;
        Shutdown();
        foreach (var file in Files)
            file.Delete();
    }

    private void RequestWrite(SaveFile file, object document)
    {
        if (enableDebug)
            EngineLog.Info($"Update {document.GetType().Name}");
        lock (DocumentLock)
            pending.Add(file);
        worker.DoWork();
    }

    private bool HasPendingWrites()
    {
        lock (DocumentLock)
            return pending.Count > 0;
    }

    private void SaveDocuments()
    {
        if (!mayWrite || !hasBegun)
            return;

        long start = Stopwatch.GetTimestamp();
        lock (passLock)
        {
            SaveIfPending(playerFile, playerDoc, ref metadataDoc.playerDocVersion);
            SaveIfPending(inventoryFile, inventoryDoc, ref metadataDoc.inventoryDocVersion);
            SaveIfPending(stateFile, stateDoc, ref metadataDoc.stateDocVersion);
            SaveIfPending(versionFile, versionDoc, ref metadataDoc.versionDocVersion);
            metadataFile.SaveToJson(ToText(metadataDoc), refreshesBackup: hasStarted);
        }

        Log($"SaveDocuments cost: {(long)Stopwatch.GetElapsedTime(start).TotalMilliseconds}ms");
    }

    private void SaveIfPending(SaveFile file, object document, ref int writeCount)
    {
        try
        {
            if (TakeText(file, document) is not { } text)
                return;

            file.SaveToJson(text, refreshesBackup: hasStarted);
            lock (DocumentLock)
                writeCount++;
        }
        catch (Exception failure)
        {
            // Pending again without waking the writer: the next request, or the quit, is the retry.
            lock (DocumentLock)
                pending.Add(file);
            EngineLog.Exception(failure);
        }
    }

    private string? TakeText(SaveFile file, object document)
    {
        lock (DocumentLock)
            return pending.Remove(file) ? ToText(document) : null;
    }

    private string ToText(object document)
    {
        lock (DocumentLock)
            return document.ToJson(Formatting.None, enumConverter);
    }

    private void Log(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
