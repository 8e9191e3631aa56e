namespace Tessera.Pusher.Server.Saves;

// Cloud copies and the upgrade chain; the shipped game uses neither.
public sealed partial class DatabaseService
{
    public GameSaveManager GameSaveManager { get; } = new();

    public CloudDocumentPackage CreateDocumentPackage()
    {
        lock (DocumentLock)
        {
            return new CloudDocumentPackage
            {
                player = CloudDocument.Of(playerDoc, metadataDoc.playerDocVersion),
                inventory = CloudDocument.Of(inventoryDoc, metadataDoc.inventoryDocVersion),
                state = CloudDocument.Of(stateDoc, metadataDoc.stateDocVersion),
                version = CloudDocument.Of(versionDoc, metadataDoc.versionDocVersion),
            };
        }
    }

    /// <summary>Runs the upgrade steps that follow the save's version, and saves the result.</summary>
    public bool UpgradeSave()
    {
        Log("UpgradeSave");
        lock (DocumentLock)
        {
            if (!GameSaveManager.UpdateSave(versionDoc.saveVersion))
                return false;

            versionDoc.saveVersion = Version.CurrentVersion;
            RequestWriteOfAll();
            return true;
        }
    }
}
