namespace Tessera.Engine.Diagnostics;

/// <summary>How serious a log entry is.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the engine log; errors carry the stack they came from.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Text, string StackTrace = "")
{
    /// <summary>The object or component that the entry is about, if any.</summary>
    public string? Context { get; init; }

    public bool IsError => Severity >= LogSeverity.Error;

    public override string ToString() =>
        $"{Severity}: {Text}{(Context is null ? "" : $" [{Context}]")}\n{StackTrace}".TrimEnd();
}
