namespace Tessera.Pusher.Server.Saves;

/// <summary>The file of one document together with its backup, which holds the content before the last write.</summary>
internal sealed class SaveFile(string folder, string name, EncryptionService encryption)
{
    /// <summary>Set while the main file is known to be bad; a matching hash does not prove that it parses.</summary>
    private bool isUnreadable;

    public string MainPath { get; } = $"{folder}/{name}";

    public string BackupPath { get; } = $"{folder}/_{name}";

    public IEnumerable<string> ExistingPaths => new[] { MainPath, BackupPath }.Where(File.Exists);

    public T? LoadFromJson<T>()
        where T : class
    {
        var document = SaveHelper.Load<T>(MainPath, encryption);
        isUnreadable = document is null;
        return document ?? SaveHelper.Load<T>(BackupPath, encryption);
    }

    public void SaveToJson(string json)
    {
        // Beside a bad main file, the backup is the only good copy.
        if (!isUnreadable && SaveHelper.ReadVerified(MainPath, encryption) is { } previous)
            AtomicFile.Write(BackupPath, previous);

        SaveHelper.SaveText(json, MainPath, encryption);
        isUnreadable = false;
    }

    /// <summary>Deletes both files and whatever an interrupted write has left of them.</summary>
    public void Delete()
    {
        string[] paths = [MainPath, BackupPath];
        var leftovers = paths.Select(path => path + AtomicFile.TemporarySuffix);
        foreach (string path in paths.Concat(leftovers).Where(File.Exists))
            File.Delete(path);
    }
}
