/*
 * Spreads groups of languages into one style per language at construction, then sets a label from
 * the style of the current language. A language without a style logs a warning and leaves the
 * label untouched. Otherwise font and size are applied, and the three switches decide about the
 * rest.
 */
namespace Tessera.Pusher.Presentation.Languages;

/// <summary>How a text is set in each language.</summary>
public sealed class TextStyle
{
    public bool enableColor;
    public bool enableFontStyle;
    public bool enableResize;

    private readonly Dictionary<Language, Style> styleDictionary = [];

    public TextStyle(params IEnumerable<Group> groups)
    {
        foreach (var group in groups)
        {
            // A language named by more than one group takes the style of the last.
            foreach (var language in Localization.ConvertLanguageFlag(group.languageFlag))
                styleDictionary[language] = group.style;
        }
    }

    public void ApplyStyle(Label text)
    {
        var language = Localization.Instance.Language;
        if (!styleDictionary.TryGetValue(language, out var style))
        {
            EngineLog.Warning($"Invalid language {language}");
            return;
        }

        (text.FontSize, text.Font) = (style.fontSize, style.font);
        // This replaces the size set just above: with fontSize 30 and limits 18 and 40, FontSize
        // ends as 40.
        if (enableResize)
            (text.BestFit, text.MinFontSize, text.FontSize) = (true, style.resizeMinSize, style.resizeMaxSize);
        if (enableColor)
            text.color = style.color;
        if (enableFontStyle)
            text.FontStyle = style.fontStyle;
    }

    /// <summary>A style and the languages that use it.</summary>
    public sealed record Group(LanguageFlag languageFlag, Style style);

    /// <summary>The settings of one group of languages.</summary>
    public sealed class Style
    {
        /// <inheritdoc cref="Label.Font"/>
        public string? font;

        public int fontSize;
        public int resizeMinSize;
        public int resizeMaxSize;
        public FontStyle fontStyle;
        public Color color = Color.White;
    }
}
