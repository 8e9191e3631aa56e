using System.Globalization;

namespace Tessera.Pusher.Platform.ErrorLog;

/// <summary>Appends errors to "Log/OrielLog.txt" on its own thread, so that logging never touches the disk.</summary>
internal sealed class FileLogOutput : ILogOutput
{
    private const string LogPath = "Log";
    private const long MaxBytesAtStart = 51199;

    private static readonly string Rule = new('-', 117);

    private readonly string logPath;

    /// <summary>The device's, taken on the thread that made the output: the writer's own thread may have another.</summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly object mLogLock = new();
    private readonly Thread mFileLogThread;
    private Queue<LogData> mWaitingLogQueue = [];
    private Queue<LogData> mWritingLogQueue = [];
    private bool mIsRunning = true;

    public FileLogOutput(string dataFolder)
    {
        logPath = $"{dataFolder}/{LogPath}/OrielLog.txt";
        EngineLog.Info($"LogPath is:{logPath}");
        TouchDisk(DeleteIfLarge);
        mFileLogThread = new Thread(WriteUntilClosed) { Name = "Error log", IsBackground = true };
        mFileLogThread.Start();
    }

    /// <summary>The bytes in all files of a folder tree.</summary>
    public static long GetDirectoryLength(string folder) => Directory.Exists(folder)
        ? new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
        : 0;

    public void Log(LogData data)
    {
        lock (mLogLock)
        {
            mWaitingLogQueue.Enqueue(data);
            Monitor.Pulse(mLogLock);
        }
    }

    /// <summary>Returns when everything logged so far has been written.</summary>
    public void Close()
    {
        lock (mLogLock)
        {
            mIsRunning = false;
            Monitor.Pulse(mLogLock);
        }

        mFileLogThread.Join();
    }

    private void WriteUntilClosed()
    {
        while (TakeBatch())
        {
            TouchDisk(WriteBatch);
            mWritingLogQueue.Clear();
        }
    }

    private bool TakeBatch()
    {
        lock (mLogLock)
        {
            while (mWaitingLogQueue.Count == 0 && mIsRunning)
                Monitor.Wait(mLogLock);

            (mWaitingLogQueue, mWritingLogQueue) = (mWritingLogQueue, mWaitingLogQueue);
            return mWritingLogQueue.Count > 0;
        }
    }

    private void WriteBatch()
    {
        using var writer = File.AppendText(logPath);
        foreach (var (log, track, level, time) in mWritingLogQueue)
        {
            string line = $"{time.ToString(culture)}\t{log}\n";
            writer.Write(level == LogLevel.ERROR ? $"{Rule}\n{line}\n{track}\n{Rule}\n" : line);
        }
    }

    private void DeleteIfLarge()
    {
        if (new FileInfo(logPath) is { Exists: true, Length: > MaxBytesAtStart } file)
            file.Delete();
    }

    private void TouchDisk(Action work)
    {
        try
        {
            // Clearing the player's data removes the folder while the game runs.
            Directory.CreateDirectory(Path.GetDirectoryName(logPath)!);
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Logging this would only bring another entry that cannot be written.
        }
    }
}
