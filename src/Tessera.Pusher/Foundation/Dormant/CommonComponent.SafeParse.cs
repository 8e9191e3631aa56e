using System.Globalization;

namespace Tessera.Pusher.Foundation.Dormant;

public static partial class CommonComponent
{
    /// <summary>Parses a text, giving a default and false when it cannot be read.</summary>
    public static class SafeParse
    {
        public static bool ParseToInt(string? s, int defaultValue, out int result) =>
            Parse(s, defaultValue, out result);

        public static bool ParseToUint(string? s, uint defaultValue, out uint result) =>
            Parse(s, defaultValue, out result);

        public static bool ParseToFloat(string? s, float defaultValue, out float result) =>
            Parse(s, defaultValue, out result);

        public static bool ParseToBool(string? s, bool defaultValue, out bool result) =>
            Parse(s, defaultValue, out result);

        public static bool ParseToInt64(string? s, long defaultValue, out long result) =>
            Parse(s, defaultValue, out result);

        public static bool ParseToUint64(string? s, ulong defaultValue, out ulong result) =>
            Parse(s, defaultValue, out result);

        public static bool ParseToEnum<T>(string? value, bool ingoreCase, T defaultValue, out T result)
            where T : struct, Enum
        {
            bool isRead = Enum.TryParse(value, ingoreCase, out T member);
            result = isRead ? member : defaultValue;
            return isRead;
        }

        private static bool Parse<T>(string? s, T defaultValue, out T result)
            where T : struct, IParsable<T>
        {
            bool isRead = T.TryParse(s, CultureInfo.InvariantCulture, out var value);
            result = isRead ? value : defaultValue;
            return isRead;
        }
    }
}
