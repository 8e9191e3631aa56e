namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The theme's pictures and texts. None of them catches the pointer.</summary>
public static class Widgets
{
    public static Label Text(this UiRect parent, string name, TextLook style, float width, float height) =>
        parent.Box(name, width, height).Add(style.NewLabel());

    /// <summary>Shows the text of a language key, in whichever language is current.</summary>
    public static Label Localized(this Label label, string key)
    {
        label.SceneObject.Add(new TextLocalize { key = key });
        return label;
    }

    /// <summary>Shows the drawing whose name the path leads to.</summary>
    public static Image BindPicture(this Image image, string path) =>
        image.BindSprite(path, nameof(SpriteNameConverter));

    /// <summary>Darkens the whole window and keeps the pointer from all that lies under it.</summary>
    public static Image Dim(this UiRect parent) =>
        parent.Child("Dim").CoverWindow().Add(new Image { Sprite = Sprite.Solid, color = Palette.Dim });

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>A drawing fitted into a rectangle; without a sprite it waits for a binding.</summary>
    public static Image Picture(this UiRect parent, string name, Sprite? sprite, float width, float height) =>
        parent.Box(name, width, height).Add(new Image { Sprite = sprite, PreservesAspect = true, BlocksPointer = false });

    public static Image Icon(this UiRect parent, string icon, float size) =>
        parent.Picture("Icon", Art.Icon(icon), size, size);

    /// <summary>A stretched piece of the theme, such as "inset", "tile" or "pill".</summary>
    public static Image Plate(this UiRect parent, string name, string piece, float width, float height) =>
        parent.Box(name, width, height).Paint(Art.Piece(piece));

    /// <summary>Makes a sprite this rectangle's own background.</summary>
    public static Image Paint(this UiRect rect, Sprite sprite) =>
        rect.Add(new Image { Sprite = sprite, BlocksPointer = false });

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.color = color;
        return graphic;
    }

    /// <summary>A dark pill with an icon over its left end.</summary>
    public static Counter Counter(this UiRect parent, string name, string icon, float width, float height = 76)
    {
        var pill = parent.Plate(name, "pill", width, height).UiRect;
        var picture = pill.Icon(icon, height * 1.3f).At(Anchor.Left, height * 0.3f, 0);
        var value = pill.Child("Value").Stretch(new Insets(height, 6, height * 0.3f, 6))
            .Add((TextLook.Bold with { Size = height * 0.58f }).NewLabel());
        value.Wraps = false;
        return pill.Add(new Counter { Icon = picture, Value = value });
    }

    /// <summary>A progress bar in green, gold, purple or red, with room for a caption.</summary>
    public static Meter Meter(this UiRect parent, string name, Tone tone, float width, float height = 48)
    {
        var track = parent.Plate(name, "bar-track", width, height).UiRect;
        var fill = track.Child("Fill").Stretch(new Insets(6, 6, 6, 6)).Paint(Art.Piece("bar", tone));
        var caption = track.Text("Caption", TextLook.Bold with { Size = height * 0.66f }, width - 24, height);
        return track.Add(new Meter { Fill = fill, Caption = caption });
    }

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static UiRect Sunburst(this UiRect parent, float size, Color? color = null)
    {
        var burst = parent.Box("Sunburst", size, size);
        burst.Plate("Rays", "rays", size, size).Tinted(color ?? Palette.Gold).Turning(seconds: 24);
        burst.Plate("Glow", "glow", size * 0.8f, size * 0.8f).Tinted(Color.Lerp(color ?? Palette.Gold, Color.White, 0.6f));
        return burst;
    }

    /// <summary>A red dot with a count or a mark in it, on the parent's top right corner.</summary>
    public static Label Badge(this UiRect parent, string name, float size = 56)
    {
        var dot = parent.Plate(name, "round-red", size, size).At(Anchor.TopRight, -size * 0.3f, -size * 0.3f);
        return dot.UiRect.Text("Count", TextLook.On(Tone.Red, size * 0.66f), size * 0.8f, size * 0.8f).At(0, 2);
    }
}
