using System.Diagnostics;

namespace Tessera.Engine.Diagnostics;

/// <summary>The log of the running app. Any thread may write; listeners are called on the writing thread.</summary>
public static class EngineLog
{
    /// <summary>The listeners of this run; a new app starts with none.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>While off, information and warnings are dropped. Errors always reach the listeners.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Write(new LogEntry(LogSeverity.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogSeverity.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogSeverity.Error, text, new StackTrace(1).ToString()));

    public static void Exception(Exception failure) =>
        Write(new LogEntry(LogSeverity.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString()));

    /// <summary>Runs a callback whose failure must be logged instead of ending the frame.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    internal static void Reset() => (Written, Enabled) = (null, true);

    private static void Write(LogEntry entry)
    {
        if (Enabled || entry.IsError)
            Written?.Invoke(entry);
    }
}
