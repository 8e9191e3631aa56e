namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Cycles through a list of languages.</summary>
public sealed class LanguageController : SceneSingleton<LanguageController>
{
    public required Language[] languages;

    /// <summary>
    /// The language that many places on from the current one, or from the first when it is not listed.
    /// </summary>
    public Language GetNextLanguage(int step)
    {
        int index = Math.Max(Array.IndexOf(languages, Localization.Instance.Language), 0) + step;
        return languages[(index % languages.Length + languages.Length) % languages.Length];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ = Localization.Instance;
    }

    protected override void OnDisable() => ForgetInstance();
}
