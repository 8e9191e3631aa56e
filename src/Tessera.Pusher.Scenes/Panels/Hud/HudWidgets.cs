namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>The pieces that several parts of the main screen share.</summary>
internal static class HudWidgets
{
    /// <summary>A disc that empties like a clock; what is put over its middle leaves a ring of it.</summary>
    public static void Dial(this UiRect parent, float size, string sharePath)
    {
        parent.Picture("Rim", Art.Piece("circle"), size, size).Tinted(Palette.Ink);
        parent.Picture("Dial", Art.Piece("circle"), size - 8, size - 8).Tinted(Palette.Gold)
            .BindFill(sharePath).FillMethod = FillMethod.Anticlockwise;
    }

    /// <summary>
    /// One short line across the lower edge of a round thing. A word wider than a side button slides in from the
    /// window's edge rather than shrink.
    /// </summary>
    public static Label Caption(this UiRect parent, string name)
    {
        var label = parent.Text(name, TextLook.Bold with { Size = TextLook.Smallest }, 132, 40)
            .At(Anchor.Bottom, 0, -4);
        (label.OutlineWidth, label.FitsContent, label.UiRect.KeepsInWindow) = (0.15f, Axes.Horizontal, true);
        return label;
    }

    /// <summary>Pops whenever it appears.</summary>
    public static UiRect PoppingUp(this UiRect rect)
    {
        var pop = new AnimationClip("Pop").Scale("", (0, 0.2f), (0.3f, 1, Ease.OutBack));
        rect.Add(new Animator { Clock = AnimatorClock.Real }.State(pop));
        return rect;
    }
}
