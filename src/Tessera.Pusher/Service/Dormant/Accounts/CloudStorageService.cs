/*
 * Keeps the server's copy of the save in step with the local one. Initialize starts a worker and a
 * repeating timer; each tick calls Sync, which wakes the worker to run SyncToServer. That builds a
 * package and compares it with serverPackage, the last one the server accepted. The reply arrives
 * later in OnReply, which either makes localPackage the new baseline or clears the baseline.
 * Shutdown undoes all of this.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;

namespace Tessera.Pusher.Service.Dormant.Accounts;

/// <summary>Uploads the save from a worker thread: whole at first, then as patches.</summary>
public sealed class CloudStorageService : SceneSingleton<CloudStorageService>
{
    public float syncPeriod = 60;
    public int uploadRetry = 3;
    public bool enableDebug;

    private static readonly ILogger logger = new EngineLogger(typeof(CloudStorageService));

    /// <summary>
    /// Null means that no accepted copy is known, so the next sync sends everything. Both package
    /// fields are volatile because the worker thread shares them with the reply handlers and
    /// Shutdown.
    /// </summary>
    private volatile CloudDocumentPackage? serverPackage;
    private volatile CloudDocumentPackage? localPackage;
    private WorkerThread? worker;
    private Routine? timer;
    /// <summary>
    /// Counts failures in a row. With uploadRetry at 3, failures 1 to 3 each sync again at once,
    /// while the fourth waits for the next timer tick.
    /// </summary>
    private int uploadCounter;

    /// <summary>How the documents travel.</summary>
    public enum SyncMode
    {
        Full,
        Diff,
    }

    public bool EnableSync { get; set; }

    private static ClientNetworkService Hub => ClientNetworkService.Instance;

    public void Initialize()
    {
        // Clears an earlier run first, so that a second call leaves no doubled handlers, timer or
        // worker.
        Shutdown();
        // Both singletons are looked up here and captured, so that the worker doesn't look them up
        // from its own thread.
        var (store, hub) = (DatabaseService.Instance, Hub);
        EnableSync = true;
        hub.ReplySyncCloudDocumentEvent += OnReplySync;
        hub.ReplyUploadCloudDocumentEvent += OnReplyUpload;
        worker = new WorkerThread(() => SyncToServer(store, hub), () => false) { enableDebug = enableDebug };
        worker.Start();
        timer = Utils.DelayLoopCallBack(Sync, autoCB: false, syncPeriod);
    }

    public void Shutdown()
    {
        EnableSync = false;
        Hub.ReplySyncCloudDocumentEvent -= OnReplySync;
        Hub.ReplyUploadCloudDocumentEvent -= OnReplyUpload;
        timer?.Stop();
        worker?.Stop();
        worker = null;
        serverPackage = localPackage = null;
    }

    public void Sync()
    {
        if (worker is null)
            EngineLog.Info("CloudStorageService is not initialized.");
        else if (EnableSync)
            worker.DoWork();
    }

    protected override void OnDestroy() => Shutdown();

    private static string Hashes(CloudDocumentPackage package) =>
        package.player.hash + package.inventory.hash + package.state.hash + package.version.hash;

    /// <summary>
    /// An unchanged document still gets a patch, with an empty diff. A change from {"a":1} to
    /// {"a":2} gives {"a":[1,2]}.
    /// </summary>
    private static CloudPatch Patch(CloudDocument source, CloudDocument target) => new()
    {
        sourceDocVersion = source.docVersion,
        targetDocVersion = target.docVersion,
        hash = target.hash,
        diff = JsonDiff.Between(JToken.Parse(source.data), JToken.Parse(target.data))?.ToJson() ?? "",
    };

    private void SyncToServer(DatabaseService store, ClientNetworkService hub)
    {
        var watch = Stopwatch.StartNew();
        // Read once, so that a reply arriving meanwhile can't change the baseline between the
        // comparison and the patches.
        var known = serverPackage;
        var local = localPackage = store.CreateDocumentPackage();
        bool changed = known is null || Hashes(known) != Hashes(local);
        if (known is null)
        {
            hub.ServerService?.UploadCloudDocument(local);
        }
        else if (changed)
        {
            hub.ServerService?.SyncCloudDocument(new CloudPatchPackage
            {
                player = Patch(known.player, local.player),
                inventory = Patch(known.inventory, local.inventory),
                state = Patch(known.state, local.state),
                version = Patch(known.version, local.version),
            });
        }

        var mode = known is null ? SyncMode.Full : SyncMode.Diff;
        EngineLog.Info($"SyncToServer, elapsed={watch.ElapsedMilliseconds}ms, mode={mode}, changed={changed}");
    }

    private void OnReplySync(CloudStorageResult result) => OnReply("OnReplySyncCloudDocument, result={0}", result);

    private void OnReplyUpload(CloudStorageResult result) => OnReply("OnReplyUploadCloudDocument, result={0}", result);

    private void OnReply(string logLine, CloudStorageResult result)
    {
        logger.Info(logLine, result);
        bool isStored = result == CloudStorageResult.Success;
        // Patches only make sense against a copy the server holds, so a failure drops the baseline
        // and the next attempt uploads the whole save.
        serverPackage = isStored ? localPackage : null;
        uploadCounter = isStored ? 0 : uploadCounter + 1;
        if (!isStored && uploadCounter <= uploadRetry)
            Sync();
    }
}
