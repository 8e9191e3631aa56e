namespace Tessera.Pusher.Server.Saves;

/// <summary>The file of one document together with its backup, which holds the content before the last write.</summary>
internal sealed class SaveFile(string folder, string name, EncryptionService encryption)
{
    /// <summary>
    /// Ends the name of a copy that could not be played from, and that is kept rather than written over; it is never
    /// read again. Earlier versions also gave it to the copies that a failed start had read.
    /// </summary>
    public const string RejectedSuffix = ".unplayable";

    /// <summary>The copy that the document was read from; none for a new document.</summary>
    private string? readPath;

    private volatile bool isMainWritten;

    public string MainPath { get; } = $"{folder}/{name}";

    public string BackupPath { get; } = $"{folder}/_{name}";

    /// <summary>The two copies, and what has been kept of them.</summary>
    public IEnumerable<string> ExistingPaths => Paths.Where(File.Exists).Concat(Paths.SelectMany(RejectedCopies));

    private string[] Paths => [MainPath, BackupPath];

    /// <summary>The document of the main file, or else of the backup: the first that is whole and playable.</summary>
    public T? LoadFromJson<T>()
        where T : class
    {
        isMainWritten = false;
        readPath = null;
        foreach (string path in Paths)
        {
            if (Read<T>(path) is { } document)
            {
                readPath = path;
                return document;
            }
        }

        return null;
    }

    /// <param name="json">The document's text.</param>
    /// <param name="refreshesBackup">Whether a game has started from the document. Until one has, the backup is the
    /// copy known to play, and stays as it is.</param>
    public void SaveToJson(string json, bool refreshesBackup)
    {
        // Beside a bad main file, the backup is the only good copy.
        bool mainIsGood = isMainWritten || readPath == MainPath;
        if (!mainIsGood)
            KeepRefusedMain();
        else if (refreshesBackup && SaveHelper.ReadVerified(MainPath, encryption) is { } previous)
            AtomicFile.Write(BackupPath, previous);

        SaveHelper.SaveText(json, MainPath, encryption);
        isMainWritten = true;
    }

    /// <summary>Deletes both files, what has been kept of them, and what an interrupted write has left.</summary>
    public void Delete()
    {
        var leftovers = Paths.Select(path => path + AtomicFile.TemporarySuffix).Where(File.Exists);
        foreach (string path in ExistingPaths.Concat(leftovers).ToList())
            File.Delete(path);
    }

    /// <summary>A refused main copy may hold newer progress than the backup, so it is renamed, not lost.</summary>
    private void KeepRefusedMain()
    {
        if (File.Exists(MainPath))
            File.Move(MainPath, UnusedRejectedName(MainPath));
    }

    /// <summary>A copy kept later goes beside one kept earlier, which may hold other progress.</summary>
    private static string UnusedRejectedName(string path)
    {
        string name = path + RejectedSuffix;
        for (int copy = 2; File.Exists(name); copy++)
            name = $"{path}.{copy}{RejectedSuffix}";
        return name;
    }

    private static IEnumerable<string> RejectedCopies(string path) =>
        Directory.Exists(Path.GetDirectoryName(path))
            ? Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*" + RejectedSuffix)
            : [];

    private T? Read<T>(string path)
        where T : class
    {
        if (SaveHelper.Load<T>(path, encryption) is not { } document)
            return null;

        if (PlayableCheck.FaultOf(document) is not { } fault)
            return document;

        EngineLog.Error($"File {path} cannot be played from: {fault}");
        return null;
    }
}
