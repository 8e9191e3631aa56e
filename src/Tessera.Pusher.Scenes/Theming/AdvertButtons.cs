namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The theme's button for a rewarded advert.</summary>
public static class AdvertButtons
{
    /// <summary>
    /// A button bound to the <see cref="AdRelayCommand"/> at <paramref name="path"/>. While the advert loads a spinner
    /// takes its icon's place, but it stays usable, so that a click can be told why nothing plays.
    /// </summary>
    public static CaptionedButton AdvertButton(
        this UiRect parent, string path, AdsPlacementType placement, float width = 440, float height = 132)
    {
        var button = parent.Button("Advert", Tone.Purple, width, height, icon: "video");
        var icon = UiRect.Of(button.Face().Transform.Find("Icon")!.SceneObject);
        var spinner = button.Face().Picture("Loading", Art.Piece("spinner"), icon.Size.X, icon.Size.Y)
            .At(Anchor.Left, icon.anchoredPosition.X, icon.anchoredPosition.Y).Turning(seconds: 1.2f);
        button.SceneObject.Add(new ADButtonBinder { path = path, adsPlacementType = placement });
        button.SceneObject.Add(new AdsLoading
        {
            adsType = placement,
            play = icon.SceneObject,
            adsLoading = spinner.SceneObject,
        });
        return button;
    }
}
