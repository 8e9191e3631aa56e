/*
 * Hands on null and values that already fit, and converts the rest with the invariant culture, so
 * results do not change with the user's locale.
 */
using System.Globalization;

namespace Tessera.Pusher.DataBinding.Converters;

/// <summary>Passes on what fits, and converts between numbers, texts and enumerations.</summary>
[ValueConversion]
public sealed class DefaultConverter : IValueConverter
{
    public string Name => nameof(DefaultConverter);

    public object? Convert(object? value, Type targetType)
    {
        if (value is null)
            return null;

        ArgumentNullException.ThrowIfNull(targetType);
        if (targetType.IsInstanceOfType(value))
            return value;

        // ChangeType rejects Nullable types, so int? is converted as int, which boxes the same
        // way.
        var type = Nullable.GetUnderlyingType(targetType) ?? targetType;
        if (!type.IsEnum)
            return System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);

        // Enum.ToObject refuses a double, so numbers pass through Int64: 2.0 gives the member of
        // value 2.
        return value is string name
            ? Enum.Parse(type, name)
            : Enum.ToObject(type, System.Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    public object? ConvertBack(object? value, Type targetType) => Convert(value, targetType);
}
