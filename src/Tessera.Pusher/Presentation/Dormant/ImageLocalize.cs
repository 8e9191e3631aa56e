namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>Keeps the image beside it showing the current language's sprite of a name, where there is one.</summary>
public sealed class ImageLocalize : LocalizeComponent
{
    public required string spriteName;
    public bool nativeSize;

    protected override void Localize()
    {
        if (string.IsNullOrEmpty(spriteName))
        {
            EngineLog.Warning("SpriteName is null");
            return;
        }

        if (Localization.Instance.GetSprite(spriteName) is not { } sprite)
            return;

        var image = SceneObject.Require<Image>();
        image.Sprite = sprite;
        if (nativeSize)
            image.SetNativeSize();
    }
}
