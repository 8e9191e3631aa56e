/*
 * A change of language goes to the shared Localization, to the stored preferences and to the name
 * kept for display. SetLanguage does all three, for the two offered languages only, while
 * SetLocalizationIgnoreSave leaves the preferences alone. At start the stored choice is applied by
 * that second way, since it need not be written back.
 */
namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>
/// Switches between English and Chinese and remembers the choice. A first run with it starts in Chinese.
/// </summary>
public sealed class GameLanguageManager : SceneSingleton<GameLanguageManager>
{
    public const string LanguageKey = "Language";

    public readonly Dictionary<string, List<LanguageUnit>> languageUnitDictionary = new() { ["English"] = [] };

    /// <summary>
    /// Set at start and by NextLanguage; SetLanguage and the methods below it do not touch it.
    /// </summary>
    private Language currentType;

    /// <summary>The current language's name, for display.</summary>
    public string? currentName { get; private set; }

    public static Language GetLanguagePrefs() => (Language)App.Current.Preferences.GetInt(LanguageKey);

    public Language GetCurrenttype() => currentType;

    public void SetLanguage(Language value)
    {
        if (!IsOffered(value))
            return;

        SetLocalization(value);
        // Comes after the switch, so that the name is looked up with the new language in force.
        ConvertLanguageEnum(value);
    }

    public void SetLocalization(Language value)
    {
        if (!IsOffered(value))
            return;

        Localization.Instance.Language = value;
        App.Current.Preferences.SetInt(LanguageKey, (int)value);
        App.Current.Preferences.Save();
    }

    public void SetLocalizationIgnoreSave(Language value)
    {
        Localization.Instance.Language = value;
        ConvertLanguageEnum(value);
    }

    /// <summary>
    /// Steps on from the given value, not from currentType: ENU gives CHS and CHS gives ENU.
    /// Another value is kept as it is, and SetLanguage then ignores it.
    /// </summary>
    public void NextLanguage(Language value)
    {
        currentType = value switch
        {
            Language.ENU => Language.CHS,
            Language.CHS => Language.ENU,
            _ => value,
        };
        SetLanguage(currentType);
    }

    /// <summary>
    /// With two languages, the one before is also the one after.
    /// </summary>
    public void LastLanguage(Language value) => NextLanguage(value);

    public void ConvertLanguageEnum(Language value) =>
        currentName = Localization.Instance.Get(value == Language.CHS ? "Language_Name_CHS" : "Language_Name_ENU");

    protected override void OnStart()
    {
        currentType = GetLanguagePrefs();
        SetLocalizationIgnoreSave(currentType);
    }

    private static bool IsOffered(Language value) => value is Language.ENU or Language.CHS;

    /// <summary>A language and the name it is shown under.</summary>
    public sealed record LanguageUnit(string languageName, Language languageType);
}
