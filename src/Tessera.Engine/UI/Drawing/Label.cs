using System.Diagnostics.CodeAnalysis;

namespace Tessera.Engine.UI.Drawing;

/// <summary>Shows a text, which may hold <see cref="Markup"/>. By default it wraps, then shrinks to fit.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public Label() => BlocksPointer = false;

    /// <summary>The mesh hook: raised when characters have moved, with or without a window to draw them in.</summary>
    public event Action<TextLayout>? LaidOut;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <inheritdoc cref="TextFormat.Font"/>
    public string? Font { get; set => Change(ref field, value); }

    public FontStyle FontStyle { get; set => Change(ref field, value); }

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Whether a text that overflows shrinks, down to <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set => Change(ref field, value); } = true;

    public float MinFontSize { get; set => Change(ref field, value); } = 16;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.2f;

    public bool IgnoresTags { get; set => Change(ref field, value); }

    /// <summary>The axes on which the rectangle takes the size of the text.</summary>
    public Axes FitsContent { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); }

    /// <summary>In ems, up to about 0.18. The outline shows once it has a colour.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); } = 0.1f;

    public Color ShadowColor { get; set => Change(ref field, value); }

    /// <summary>In ems, y up. The shadow shows once it has a colour.</summary>
    public Vector2 ShadowOffset { get; set => Change(ref field, value); } = new(0, -0.07f);

    /// <summary>Where the characters are now, in the object's own space.</summary>
    public TextLayout Layout
    {
        get
        {
            UpdateLayout();
            return layout;
        }
    }

    private TextFormat Format => new(FontSize, Alignment)
    {
        Font = Font,
        Wraps = Wraps && (FitsContent & Axes.Horizontal) == 0,
        MinFontSize = BestFit && FitsContent == Axes.None ? MinFontSize : null,
        LineSpacing = LineSpacing,
        IgnoresTags = IgnoresTags,
    };

    /// <summary>A text that nothing else depends on is not set until it is drawn.</summary>
    internal void Arrange()
    {
        if (FitsContent != Axes.None || LaidOut is not null)
            UpdateLayout();
    }

    protected override void Build(Mesh2D mesh) => Layout.AppendTo(mesh, new TextPaint(color)
    {
        Style = FontStyle,
        OutlineColor = OutlineColor,
        OutlineWidth = OutlineWidth,
        ShadowColor = ShadowColor,
        ShadowOffset = ShadowOffset,
    });

    private void UpdateLayout()
    {
        if (!layout.Update(Text, Format, UiRect.Bounds))
            return;

        if (FitsContent != Axes.None)
        {
            UiRect.Size = FitsContent.Pick(layout.Size, UiRect.Size);
            layout.Update(Text, Format, UiRect.Bounds);
        }

        LaidOut?.Invoke(layout);
    }
}
