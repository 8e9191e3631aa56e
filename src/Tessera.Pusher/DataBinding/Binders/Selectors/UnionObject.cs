/*
 * Carries a style's value as an object beside a tag for its kind, so that values of different
 * types fit one list of setters. The conversions and Reference pair the value with its tag, and
 * GetBoxedValue hands it back once the tag proves to be a known kind.
 */
namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>A value of a style, tagged with its kind; the default has none.</summary>
public readonly record struct UnionObject(UnionObject.ValueType valueType, object? value)
{
    public enum ValueType
    {
        /// <summary>
        /// Must stay zero: a default UnionObject then has this tag, which Style.Apply logs instead
        /// of writing.
        /// </summary>
        None,
        Integer,
        Boolean,
        Float,
        String,
        Color,
        Vector2,
        Vector3,
        Object,
    }

    public static implicit operator UnionObject(int value) => new(ValueType.Integer, value);

    public static implicit operator UnionObject(bool value) => new(ValueType.Boolean, value);

    public static implicit operator UnionObject(float value) => new(ValueType.Float, value);

    public static implicit operator UnionObject(string value) => new(ValueType.String, value);

    public static implicit operator UnionObject(Color value) => new(ValueType.Color, value);

    public static implicit operator UnionObject(Vector2 value) => new(ValueType.Vector2, value);

    public static implicit operator UnionObject(Vector3 value) => new(ValueType.Vector3, value);

    /// <summary>A scene object or an asset.</summary>
    public static UnionObject Reference(object? value) => new(ValueType.Object, value);

    public object? GetBoxedValue()
    {
        // Relies on None being first and Object last. A null value under a known tag passes
        // without an error.
        if (valueType is > ValueType.None and <= ValueType.Object)
            return value;

        EngineLog.Error($"Unsupported value type {valueType}");
        return null;
    }
}
