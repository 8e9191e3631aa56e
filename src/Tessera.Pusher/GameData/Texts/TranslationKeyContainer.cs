namespace Tessera.Pusher.GameData.Texts;

/// <summary>The table that gives each language key its id.</summary>
public sealed class TranslationKeyContainer
{
    public List<TranslationKey> Keys = [];
}

/// <summary>A language key and its id.</summary>
public sealed class TranslationKey
{
    public int id;
    public string key = "";
}
