using System.Globalization;

namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>A static logger over the engine log, with one level for all callers.</summary>
public static partial class CommonComponent
{
    public enum LogLevel
    {
        Error,
        Warning,
        Info,
    }

    /// <summary>Writes what the level admits; a context names the object that the entry is about.</summary>
    public static class Log
    {
        private static readonly AppLocal<LogLevel> Level = new(() => LogLevel.Info);

        public static LogLevel LogLevel
        {
            get => Level.Value;
            set => Level.Value = value;
        }

        public static void Info(object? message, SceneObject? context = null)
        {
            if (LogLevel >= LogLevel.Info)
                EngineLog.Info($"{message}", context);
        }

        public static void Warning(object? message, SceneObject? context = null)
        {
            if (LogLevel >= LogLevel.Warning)
                EngineLog.Warning($"{message}", context);
        }

        public static void Error(object? message, SceneObject? context = null) =>
            EngineLog.Error($"{message}", context);

        public static void Exception(Exception exception, SceneObject? context = null) =>
            EngineLog.Exception(exception, context);

        public static void InfoFormat(string format, params object?[] args) => Info(Format(format, args));

        public static void InfoFormat(SceneObject context, string format, params object?[] args) =>
            Info(Format(format, args), context);

        public static void WarningFormat(string format, params object?[] args) => Warning(Format(format, args));

        public static void WarningFormat(SceneObject context, string format, params object?[] args) =>
            Warning(Format(format, args), context);

        public static void ErrorFormat(string format, params object?[] args) => Error(Format(format, args));

        public static void ErrorFormat(SceneObject context, string format, params object?[] args) =>
            Error(Format(format, args), context);

        // Assertions are switched off in this logger.
        public static void Assert(bool condition, object? message = null, SceneObject? context = null) { }

        public static void AssertFormat(bool condition, string format, params object?[] args) { }

        private static string Format(string format, object?[] args) =>
            string.Format(CultureInfo.InvariantCulture, format, args);
    }
}
