namespace Tessera.Pusher.Platform.ErrorLog;

/// <summary>A place where logged errors go. It is called on whichever thread logged, and never throws.</summary>
internal interface ILogOutput
{
    void Log(LogData data);

    void Close();
}

/// <summary>One logged message, with its stack trace and the local time at which it was logged.</summary>
internal sealed record LogData(string Log, string Track, LogLevel Level, DateTime Time);
