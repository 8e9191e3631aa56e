namespace Tessera.Pusher.Platform.ErrorLog;

/// <summary>Passes every error of the engine log to the error file and to the analytics services.</summary>
public sealed class OrielLog : Component
{
    /// <summary>The least serious level that reaches the outputs.</summary>
    public LogLevel fileOutputLogLevel = LogLevel.ERROR;

    // However many log components a run has, one thread owns the file.
    private static readonly AppLocal<FileLogOutput> SharedFile = new(() => new(App.Current.Host.DataFolder));

    private readonly TimeProvider clock = App.Current.Clock;
    private ILogOutput[] logOutputList = [];

    protected override void OnCreate()
    {
        logOutputList = [SharedFile.Value, new NativeCrossLogOutput()];
        EngineLog.Written += Output;

        // Later than the components' own quit callbacks, so that an error in one of those is still written.
        App.Current.Quitting += Close;
    }

    protected override void OnDestroy() => EngineLog.Written -= Output;

    private static LogLevel LevelOf(LogSeverity severity) => severity switch
    {
        LogSeverity.Info => LogLevel.LOG,
        LogSeverity.Warning => LogLevel.WARNING,
        _ => LogLevel.ERROR,
    };

    private void Output(LogEntry entry)
    {
        var level = LevelOf(entry.Severity);
        if (level < fileOutputLogLevel)
            return;

        var data = new LogData(entry.Text, entry.StackTrace, level, clock.GetLocalNow().DateTime);
        foreach (var output in logOutputList)
            output.Log(data);
    }

    private void Close()
    {
        foreach (var output in logOutputList)
            output.Close();
    }
}
