/*
 * Checks that the translations are complete, that their placeholders agree and that the fonts can
 * draw them. Keys and Values read the raw tables, while Localization gives the text for the
 * selected language. MissingFrom returns the characters that no font covers, so an empty string
 * means success.
 */
using System.Globalization;
using System.Text;

namespace Tessera.Pusher.Tests.Content;

public sealed class LanguageTableTests : IDisposable
{
    private readonly HeadlessApp game = new();

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    private static List<TranslationKey> Keys =>
        DataManager.Instance.Require<TranslationKeyContainer>("Client/Languages_Key").Keys;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws if an id has no row or more than one, so this also keeps the numbers of the
    /// enum unique in the table.
    /// </summary>
    [Fact]
    public void Every_numbered_text_has_the_key_of_its_name() => Assert.All(
        Enum.GetValues<TranslationID>(), id => Assert.Equal(id.ToString(), Keys.Single(row => row.id == (int)id).key));

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_the_same_placeholders_as_English(Language language)
    {
        var texts = Localization.Instance;
        // Must be computed before the language changes, while the texts are still the English
        // ones. ToDictionary runs at once, so the later switch does not affect it.
        var english = Keys.ToDictionary(row => row.key, row => Placeholders(texts.Get(row.key)!));

        texts.Language = language;

        Assert.Equal(Keys.Select(row => row.id).Order(), Values(language).Select(row => row.id).Order());
        Assert.All(Values(language), row => Assert.False(string.IsNullOrWhiteSpace(row.value)));
        Assert.Empty(english.Where(text => Placeholders(texts.Get(text.Key)!) != text.Value).Select(text => text.Key));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_fonts_have_every_character_of_a_language_and_of_its_numbers_and_dates(Language language)
    {
        Localization.Instance.Language = language;
        var culture = Localization.Instance.CurrentCulture;
        // The negative amount brings in the culture's minus, separators and currency sign, and the
        // full date its names for the clock's current day and month.
        string figures = string.Format(culture, "{0:N2}{0:C}{1:F}", -1234.5, game.Clock.Now);

        Assert.Equal("", MissingFrom(string.Concat(Values(language).Select(row => row.value)) + figures));
    }

    [Fact]
    public void The_fonts_have_every_character_of_the_design_tables()
    {
        var assets = game.App.Assets;
        // Takes the files as raw text, so field names and JSON signs must be covered along with
        // the values.
        var tables = assets.List("Data", "*.json").Select(file => assets.ReadText($"Data/{file}"));

        Assert.Equal("", MissingFrom(string.Concat(tables)));
    }

    private static List<TranslationValue> Values(Language language) =>
        DataManager.Instance.Require<TranslationValueContainer>($"Client/Languages_{language}").Values;

    /// <summary>The argument numbers that a text uses; one that is no valid format throws.</summary>
    private static string Placeholders(string text)
    {
        var format = CompositeFormat.Parse(text);
        // Each argument is its own number between two NUL characters, so after the split the
        // numbers sit at odd positions. "{1} of {0} {1}" yields 1, 0, 1 and returns "0 1": order,
        // repeats and format suffixes make no difference.
        object[] marks = [.. Enumerable.Range(0, format.MinimumArgumentCount).Select(index => $"\0{index}\0")];
        string filled = string.Format(CultureInfo.InvariantCulture, format, marks);
        return string.Join(' ', filled.Split('\0').Where((_, part) => part % 2 == 1).Distinct().Order());
    }

    /// <summary>
    /// Goes by runes, not chars, so a character made of a surrogate pair is looked up whole.
    /// </summary>
    private string MissingFrom(string text) => string.Concat(
        text.EnumerateRunes().Distinct().Select(rune => rune.ToString()).Where(rune => !game.App.Fonts.Covers(rune)));
}
