using System.Globalization;

namespace Tessera.Pusher.Presentation.Languages;

/// <summary>The texts, pictures and number formats of the current language. A missing text has no fallback.</summary>
public sealed partial class Localization
{
    public const int LanguageNumber = 8;
    public const string LanguagePrefsKey = "Tessera.QEL.Language";

    private static readonly AppLocal<Localization> Shared = new(() => new Localization());

    private readonly Dictionary<string, int> keyDictionary;
    private Dictionary<int, string> valueDictionary;
    private Language language;

    private Localization()
    {
        InitLanguage();
        keyDictionary = DataManager.Instance.Require<TranslationKeyContainer>("Client/Languages_Key")
            .Keys.ToDictionary(row => row.key, row => row.id);
        valueDictionary = LoadValues(language);
        CurrentCulture = CultureOf(language);
    }

    public event Action? LanguageChanged;

    public static Localization Instance => Shared.Value;

    public Language Language
    {
        get => language;
        set => SetLanguage(value);
    }

    public CultureInfo CurrentCulture { get; private set; }

    public static List<Language> ConvertLanguageFlag(LanguageFlag flags) =>
        [.. Enum.GetValues<Language>().Where(language => flags.HasFlag((LanguageFlag)(1 << (int)language)))];

    public static string GetEnumKey(Enum value) => $"{value.GetType().Name}.{value}";

    public string? Get(string? key) => key is not null && keyDictionary.TryGetValue(key, out int id) ? Get(id) : null;

    public string? Get(int id) => valueDictionary.GetValueOrDefault(id);

    public string? Get(TranslationID id) => Get((int)id);

    /// <summary>
    /// The text of a key with its placeholders filled in the language's own way; empty when it is missing.
    /// </summary>
    public string Format(string key, params object?[] values) => string.Format(CurrentCulture, Get(key) ?? "", values);

    /// <inheritdoc cref="Format(string, object[])"/>
    public string Format(TranslationID id, params object?[] values) => Format(id.ToString(), values);

    public void SetLanguage(Language value)
    {
        CurrentCulture = CultureOf(value);
        language = value;
        App.Current.Preferences.SetInt(LanguagePrefsKey, (int)value);
        valueDictionary = LoadValues(value);
        spriteContainerLoaded = false;
        LanguageChanged?.Invoke();

        // Pictures of the old language that nothing shows any more can go.
        App.Current.Assets.UnloadUnused();
    }

    /// <summary>
    /// Takes the language from the system without loading anything. Chinese is never chosen this way.
    /// </summary>
    public void InitLanguage() => language = App.Current.Host.Device.Language switch
    {
        "fr" => Language.FRA,
        "de" => Language.DEU,
        "ja" => Language.JPN,
        "pt" => Language.POR,
        "es" => Language.SPA,
        _ => Language.ENU,
    };

    private static Dictionary<int, string> LoadValues(Language language) => DataManager.Instance
        .Require<TranslationValueContainer>($"Client/Languages_{language}")
        .Values.ToDictionary(row => row.id, row => row.value);

    private static CultureInfo CultureOf(Language language) => CultureInfo.GetCultureInfo(language switch
    {
        Language.CHS => "zh-CN",
        Language.CHT => "zh-TW",
        Language.JPN => "ja-JP",
        Language.ENU => "en-US",
        Language.FRA => "fr-FR",
        Language.DEU => "de-DE",
        Language.SPA => "es-ES",
        Language.POR => "pt-PT",
        _ => throw new InvalidOperationException("Unhandled language"),
    });
}
