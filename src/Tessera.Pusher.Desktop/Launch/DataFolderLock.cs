namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Claims a data folder for this process. The system frees the claim however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream file;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game has it.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, failure);
        }

        try
        {
            // The game can wipe its own folder, which on Windows an unshared file would prevent.
            var sharing = OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None;
            file = new FileStream(Path.Combine(Folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, sharing);
        }
        catch (IOException)
        {
            throw new LaunchException($"another copy is already running on the data folder \"{folder}\"");
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(folder, failure);
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    public void Dispose() => file.Dispose();

    private static LaunchException Unwritable(string folder, Exception failure) =>
        new($"the data folder \"{folder}\" cannot be written: {failure.Message}");
}
