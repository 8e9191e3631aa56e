/*
 * Looks up the invariant text of a value in spriteTable, with separate fallback sprites for null,
 * for empty text and for a name that the table lacks. OnCreate registers the component under
 * converterName and OnDestroy removes it by the same field, so the field must not change in
 * between.
 */
using System.Globalization;

namespace Tessera.Pusher.DataBinding.Converters;

/// <summary>Turns a name into a sprite of a table; binders know it by its name for as long as it lives.</summary>
[ValueConversion]
public sealed class SpriteNameConverter : Component, IValueConverter
{
    public string converterName = nameof(SpriteNameConverter);
    public required SpriteTable spriteTable;
    public Sprite? missingSprite;
    public Sprite? nullSprite;
    public Sprite? emptySprite;

    public string Name => converterName;

    public object? Convert(object? value, Type targetType) =>
        value is null ? nullSprite
        : System.Convert.ToString(value, CultureInfo.InvariantCulture) is not { Length: > 0 } name ? emptySprite
        : spriteTable.spriteDictionary.GetValueOrDefault(name) ?? Missing(name);

    public object? ConvertBack(object? value, Type targetType) => ((Sprite?)value)?.Name;

    protected override void OnCreate() => ValueConverterProvider.Instance.Register(converterName, this);

    protected override void OnDestroy() => ValueConverterProvider.Instance.Unregister(converterName, this);

    private Sprite? Missing(string name)
    {
        // Only an unset fallback is worth a warning; the caller then gets null.
        if (missingSprite is null)
            EngineLog.Warning($"Unknown sprite {name}", this);

        return missingSprite;
    }
}
