namespace Tessera.Pusher.Scenes.Theming;

/// <summary>The theme's buttons, switches and lists.</summary>
public static class Controls
{
    /// <summary>A chunky button, with an icon before its caption if one is named.</summary>
    public static CaptionedButton Button(
        this UiRect parent, string name, Tone tone, float width = 440, float height = 132, string? icon = null)
    {
        var root = parent.Box(name, width, height);
        var face = root.Child("Face").Paint(Art.Piece("button", tone));
        face.BorderScale = MathF.Min(1, height / 128);

        float margin = height * 0.2f, iconSize = icon is null ? 0 : height * 0.62f;
        if (icon is not null)
            face.UiRect.Icon(icon, iconSize).At(Anchor.Left, margin + iconSize / 2, height * 0.05f);
        var caption = face.UiRect.Child("Caption")
            .Stretch(new Insets(margin + iconSize * 1.05f, height * 0.07f, margin, height * 0.17f))
            .Add(TextLook.On(tone, MathF.Max(height * 0.4f, TextLook.Smallest)).NewLabel());
        return root.Add(new CaptionedButton { Caption = caption }).WithLook(face, "button");
    }

    public static Button RoundButton(this UiRect parent, string name, Tone tone, string icon, float size = 132)
    {
        var root = parent.Box(name, size, size);
        var face = root.Child("Face").Paint(Art.Piece("round", tone));
        face.UiRect.Icon(icon, size * (tone == Tone.Cream ? 0.68f : 0.54f)).At(0, size * 0.03f);
        return root.Add(new Button()).WithLook(face, "round");
    }

    /// <summary>
    /// Gives the captions of the buttons built below so far one size, so that where one of them has to shrink,
    /// its neighbours shrink alike.
    /// </summary>
    public static UiRect EvenCaptions(this UiRect parent)
    {
        var fit = parent.SceneObject.GetOrAdd<EvenFit>();
        foreach (var button in parent.SceneObject.GetAllInChildren<CaptionedButton>(includeInactive: true))
            fit.Add(button.Caption);
        return parent;
    }

    /// <summary>The part of a themed button that moves with it, for badges and further labels.</summary>
    public static UiRect Face(this Control control) => UiRect.Of(control.Transform.Find("Face")!.SceneObject);

    /// <summary>An on/off switch with a sliding knob.</summary>
    public static Toggle Switch(this UiRect parent, string name)
    {
        const float travel = 40;
        var root = parent.Plate(name, "bar-track", 160, 72).UiRect;
        var lit = root.Child("Lit").Stretch(new Insets(6, 6, 6, 6)).Paint(Art.Piece("bar", Tone.Green));
        var knob = root.Plate("Knob", "round-cream", 88, 88).At(-travel, 0).UiRect;
        root.SceneObject.Require<Image>().BorderScale = lit.BorderScale = 2;

        var toggle = root.Add(new Toggle { Mark = lit.SceneObject });
        toggle.ValueChanged += isOn => knob.Transform.TweenLocalX(isOn ? travel : -travel, 0.12f).InRealTime();
        return toggle;
    }

    /// <summary>A window that scrolls up and down; items go into its <see cref="Scroller.Content"/>.</summary>
    public static ScrollView ScrollList(this UiRect parent, string name, float width, float height, UiLayout layout)
    {
        var view = parent.Box(name, width, height);
        var content = view.Child("Content").Place(Anchor.Top, Vector2.Zero, new Vector2(width, height));
        (layout.FitsContent, layout.Alignment) = (Axes.Vertical, Anchor.Top);
        content.Add(layout);

        var track = view.Box("Scrollbar", 12, height - 32).At(Anchor.Right, -7, 0);
        var handle = track.Child("Handle").Paint(Art.Piece("rounded")).Tinted(Palette.SoftInk.WithAlpha(0.55f));
        var bar = track.Add(new Scrollbar { Handle = handle.UiRect, IsVertical = true });
        return view.Add(new ScrollView { Content = content, Scrollbar = bar });
    }

    private static T WithLook<T>(this T control, Image face, string family)
        where T : Control
    {
        control.SceneObject.Add(new ButtonLook(control, face, Art.Piece(family, Tone.Grey)));
        if (control is Button)
            control.SceneObject.Add<AudioPlayer>();
        return control;
    }
}
