namespace Tessera.Pusher.Presentation.Languages;

/// <summary>The languages of the game; each name is the suffix of its table.</summary>
public enum Language
{
    CHS,
    CHT,
    JPN,
    ENU,
    FRA,
    DEU,
    SPA,
    POR,
}

/// <summary>A set of languages, one bit for each <see cref="Language"/>.</summary>
[Flags]
public enum LanguageFlag
{
    CHS = 1 << Language.CHS,
    CHT = 1 << Language.CHT,
    JPN = 1 << Language.JPN,
    ENU = 1 << Language.ENU,
    FRA = 1 << Language.FRA,
    DEU = 1 << Language.DEU,
    SPA = 1 << Language.SPA,
    POR = 1 << Language.POR,
}
