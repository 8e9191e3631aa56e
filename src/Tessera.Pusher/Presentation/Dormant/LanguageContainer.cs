namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>The authoring form of the language tables: sheets of rows with all languages side by side.</summary>
public sealed class LanguageContainer
{
    public List<Translation> Menu = [];
    public List<Translation> Game = [];
    public List<Translation> Tutorial = [];
    public List<Translation> Hint = [];
    public List<Translation> Enum = [];
    public List<Translation> Data = [];
    public List<Translation> Store = [];
}

/// <summary>One text in every language.</summary>
public sealed class Translation
{
    public int id;
    public string key = "";
    public string? chs, enu, cht, jpn, fra, deu, spa, por;

    public string? this[Language language] => language switch
    {
        Language.CHS => chs,
        Language.CHT => cht,
        Language.JPN => jpn,
        Language.ENU => enu,
        Language.FRA => fra,
        Language.DEU => deu,
        Language.SPA => spa,
        Language.POR => por,
        _ => null,
    };
}
