namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Runs a game as a desktop program, from its command line to its exit code.</summary>
public static class DesktopHost
{
    /// <param name="arguments">The command line.</param>
    /// <param name="install">Puts the game into the fresh app: registers its scenes and loads the first.</param>
    public static int Run(string[] arguments, Action<App> install)
    {
        try
        {
            return LaunchOptions.Parse(arguments, options => Play(options, install));
        }
        catch (LaunchException problem)
        {
            return problem.Report();
        }
    }

    // Disposed in reverse: the app saves and quits first, while all that it uses is still there.
    private static void Play(LaunchOptions options, Action<App> install)
    {
        ProcessMemory.ReturnLargeBlocks();
        using var signals = new QuitSignals();
        var settings = SettingsFile.Load(options.SettingsFile);
        using var data = new DataFolderLock(options.DataFolder);
        using var window = new GameWindow();
        using var sound = new SoundDevice();
        using var app = new App(new HostServices
        {
            DataFolder = data.Folder,
            Clipboard = new WindowClipboard(),
            UrlOpener = new SystemUrlOpener(),
            Device = ThisDevice.Describe(),
            Audio = sound.Output,
        });

        EngineLog.Written += ReportError;
        GameSettings.Current = settings;
        BackendLauncher.Connect(app, settings);
        window.Poll(app);
        install(app);
        var loop = new GameLoop(window, app);

        // Not sooner: until the splash is up, the cores are busy showing it.
        loop.Shown += () => CodeWarmer.Start(typeof(DesktopHost).Assembly);
        loop.Run(signals.Received);
    }

    private static void ReportError(LogEntry entry)
    {
        if (entry.IsError)
            Console.Error.WriteLine(entry);
    }
}
