using System.Diagnostics;

namespace Tessera.Engine.Diagnostics;

/// <summary>The log of the running app. Any thread may write; listeners are called on the writing thread.</summary>
public static class EngineLog
{
    /// <summary>The listeners of this run; a new app starts with none.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>While off, information and warnings are dropped. Errors always reach the listeners.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string text, object? context = null) => Write(LogSeverity.Info, text, context);

    public static void Warning(string text, object? context = null) => Write(LogSeverity.Warning, text, context);

    public static void Error(string text, object? context = null) =>
        Write(LogSeverity.Error, text, context, new StackTrace(1).ToString());

    public static void Exception(Exception failure) => Exception(failure, context: null);

    public static void Exception(Exception failure, object? context) =>
        Write(LogSeverity.Exception, $"{failure.GetType().Name}: {failure.Message}", context, failure.ToString());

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

    private static void Write(LogSeverity severity, string text, object? context, string stackTrace = "")
    {
        var entry = new LogEntry(severity, text, stackTrace) { Context = context?.ToString() };
        if (Enabled || entry.IsError)
            Written?.Invoke(entry);
    }
}
