/*
 * Filters log calls by level and class name and forwards those that pass to the engine log. Both
 * filters are static, so a change affects every logger, and they go back to their defaults when an
 * application starts. The public methods all end in one of two Write methods, for formatted text
 * or for an exception.
 */
using System.Globalization;

namespace Tessera.Pusher.Foundation.Logging;

/// <summary>A class's own logger: writes "level|class|text" to the engine log, from any thread.</summary>
public sealed class EngineLogger(Type type) : ILogger
{
    public static LogLevel logLevel = LogLevel.Error;

    /// <summary>Only classes whose full name contains this text are heard.</summary>
    public static string typeFilter = "";

    private readonly string typeName = type.FullName ?? type.Name;

    static EngineLogger() => App.Starting += () => (logLevel, typeFilter) = (LogLevel.Error, "");

    /// <summary>
    /// Ordered from least to most severe, because the filter compares the values: at Warn, Info is
    /// dropped and Error passes.
    /// </summary>
    public enum LogLevel
    {
        Trace,
        Debug,
        Info,
        Warn,
        Error,
        Fatal,
    }

    public void Trace(string format, params object?[] args) => Write(LogLevel.Trace, format, args);

    public void Info(string format, params object?[] args) => Write(LogLevel.Info, format, args);

    public void Debug(string format, params object?[] args) => Write(LogLevel.Debug, format, args);

    public void Warn(string format, params object?[] args) => Write(LogLevel.Warn, format, args);

    public void Error(string format, params object?[] args) => Write(LogLevel.Error, format, args);

    public void Fatal(string format, params object?[] args) => Write(LogLevel.Fatal, format, args);

    public void Error(Exception exception) => Write(LogLevel.Error, exception);

    public void Fatal(Exception exception) => Write(LogLevel.Fatal, exception);

    private bool Passes(LogLevel level) => level >= logLevel && typeName.Contains(typeFilter, StringComparison.Ordinal);

    private void Write(LogLevel level, Exception exception)
    {
        // The exception goes out as it is, without the level and class prefix.
        if (Passes(level))
            EngineLog.Exception(exception);
    }

    private void Write(LogLevel level, string format, object?[] args)
    {
        if (!Passes(level))
            return;

        // Formatted only after the filter, so a suppressed call costs no formatting. Literal
        // braces in the text must be doubled, even when there are no arguments.
        string line = $"{level}|{typeName}|{string.Format(CultureInfo.InvariantCulture, format, args)}";
        // Fatal shares the error channel, and Trace and Debug share the info channel; the prefix
        // tells them apart.
        if (level >= LogLevel.Error)
            EngineLog.Error(line);
        else if (level == LogLevel.Warn)
            EngineLog.Warning(line);
        else
            EngineLog.Info(line);
    }
}
