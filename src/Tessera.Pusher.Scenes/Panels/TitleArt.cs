namespace Tessera.Pusher.Scenes.Panels;

/// <summary>The picture that the splash and the loading screen share: the logo in a sunny grove.</summary>
public static class TitleArt
{
    /// <summary>Answers the logo.</summary>
    public static UiRect Build(UiRect root)
    {
        root.Child("Sky").CoverWindow().Paint(Sprite.Solid).Tinted(Palette.Sky);
        return root.Icon("acorn", 400).UiRect;
    }
}
