/*
 * Separates logging calls from the log that receives them: six levels take a text with arguments,
 * and the two most severe also accept an exception alone.
 */
namespace Tessera.Pusher.Foundation.Logging;

/// <summary>A log with levels that takes composite format texts.</summary>
public interface ILogger
{
    void Trace(string format, params object?[] args);

    void Info(string format, params object?[] args);

    void Debug(string format, params object?[] args);

    void Warn(string format, params object?[] args);

    void Error(string format, params object?[] args);

    void Fatal(string format, params object?[] args);

    void Error(Exception exception);

    void Fatal(Exception exception);
}
