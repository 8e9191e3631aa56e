namespace Tessera.Pusher.Presentation.Languages;

/// <summary>Sprites by name, which is the last part of a sprite's path. The first of a name wins.</summary>
public sealed class SpriteTable
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public SpriteTable(params IEnumerable<Sprite> spriteList)
    {
        foreach (var sprite in spriteList)
        {
            string name = Path.GetFileName(sprite.Name);
            if (!sprites.TryAdd(name, sprite))
                EngineLog.Error($"Same sourceName {name} already exist.");
        }
    }

    public IReadOnlyDictionary<string, Sprite> spriteDictionary => sprites;

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);
}
