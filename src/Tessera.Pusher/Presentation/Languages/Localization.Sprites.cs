namespace Tessera.Pusher.Presentation.Languages;

// Pictures that differ from language to language; they load on first use after any change.
public sealed partial class Localization
{
    private bool spriteContainerLoaded;

    public LocalizedSpriteContainer? SpriteContainer
    {
        get;
        set => (field, spriteContainerLoaded) = (value, false);
    }

    public string GetLocalizedImageName(string name) => $"{name}-{language}";

    public Sprite? GetSprite(string name)
    {
        if (!spriteContainerLoaded)
        {
            spriteContainerLoaded = true;
            if (SpriteContainer is null)
                EngineLog.Error("Sprite container is null");
            SpriteContainer?.Load(language);
        }

        return SpriteContainer?.GetSprite(GetLocalizedImageName(name));
    }
}
