namespace Tessera.Pusher.Server.Saves;

/// <summary>The file of one document together with its backup, which holds the content before the last write.</summary>
internal sealed class SaveFile(string folder, string name, EncryptionService encryption)
{
    /// <summary>Ends the name of a copy that a game could not start from; it is kept, and never read again.</summary>
    public const string RejectedSuffix = ".unplayable";

    /// <summary>The copy that the document was read from; none for a new document.</summary>
    private string? readPath;

    private volatile bool isMainWritten;

    public string MainPath { get; } = $"{folder}/{name}";

    public string BackupPath { get; } = $"{folder}/_{name}";

    /// <summary>The two copies, and what failed starts have kept of them.</summary>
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
        if (refreshesBackup && mainIsGood && SaveHelper.ReadVerified(MainPath, encryption) is { } previous)
            AtomicFile.Write(BackupPath, previous);

        SaveHelper.SaveText(json, MainPath, encryption);
        isMainWritten = true;
    }

    /// <summary>Renames the copies that hold the document as read, or as written since, so that none is read.</summary>
    public void Reject()
    {
        string?[] held = [readPath, isMainWritten ? MainPath : null];
        foreach (string path in held.OfType<string>().Distinct().Where(File.Exists))
            File.Move(path, UnusedRejectedName(path));
        readPath = null;
        isMainWritten = false;
    }

    /// <summary>Deletes both files and whatever an interrupted write or a failed start has left of them.</summary>
    public void Delete()
    {
        var leftovers = Paths.Select(path => path + AtomicFile.TemporarySuffix).Where(File.Exists);
        foreach (string path in ExistingPaths.Concat(leftovers).ToList())
            File.Delete(path);
    }

    /// <summary>A later failed start keeps its copy beside the earlier one's, which may hold newer progress.</summary>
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
