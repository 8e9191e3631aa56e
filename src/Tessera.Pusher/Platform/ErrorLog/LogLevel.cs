namespace Tessera.Pusher.Platform.ErrorLog;

/// <summary>How serious a message is; as a threshold, <see cref="MAX"/> lets nothing through.</summary>
public enum LogLevel
{
    LOG,
    WARNING,
    ASSERT,
    ERROR,
    MAX,
}
