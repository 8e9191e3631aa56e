namespace Tessera.Engine.Text;

/// <summary>How heavy the letters are.</summary>
public enum FontStyle
{
    Normal,
    Bold,
}

/// <summary>The colours of a text. Its alpha fades the outline, the shadow and tagged parts too.</summary>
public readonly record struct TextPaint(Color Color)
{
    public FontStyle Style { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>In ems, up to about 0.18.</summary>
    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>In ems, y up.</summary>
    public Vector2 ShadowOffset { get; init; }
}
