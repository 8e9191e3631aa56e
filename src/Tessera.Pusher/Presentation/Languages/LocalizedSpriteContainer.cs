namespace Tessera.Pusher.Presentation.Languages;

/// <summary>Holds the current language's sprites, from the <see cref="SpriteTable"/> assets "name.LANGUAGE".</summary>
public sealed class LocalizedSpriteContainer : Component
{
    public string[] fileNames = [];

    /// <summary>Asked before the loaded tables.</summary>
    public SpriteTable? merged;

    private readonly Dictionary<string, Sprite> spriteDictionary = [];

    /// <summary>The two Chinese languages have tables of their own; all others share the English ones.</summary>
    public void Load(Language language)
    {
        spriteDictionary.Clear();
        var tableLanguage = language is Language.CHS or Language.CHT ? language : Language.ENU;
        foreach (string fileName in fileNames)
            AddTable($"{fileName}.{tableLanguage}");
    }

    public Sprite? GetSprite(string name) => merged?.GetSprite(name) ?? spriteDictionary.GetValueOrDefault(name);

    protected override void OnCreate() => Localization.Instance.SpriteContainer = this;

    protected override void OnDestroy()
    {
        if (Localization.Instance.SpriteContainer == this)
            Localization.Instance.SpriteContainer = null;
    }

    private void AddTable(string path)
    {
        if (App.Current.Assets.Load<SpriteTable>(path) is not { } table)
        {
            EngineLog.Error($"Failed to load sprite table {path}");
            return;
        }

        foreach (var (name, sprite) in table.spriteDictionary)
            spriteDictionary.TryAdd(name, sprite);
    }
}
