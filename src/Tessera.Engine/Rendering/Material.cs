namespace Tessera.Engine.Rendering;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,

    /// <summary>Adds light, for glows and sparks.</summary>
    Additive,
}

/// <summary>The look of a surface. It is shared: a change shows on everything that wears it.</summary>
public sealed class Material(string name)
{
    public string Name => name;

    /// <summary>Multiplies the mesh's own colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>How often the texture and the emboss repeat across the mesh.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>0 for paint, wood and paper; 1 for bare metal.</summary>
    public float Metallic { get; set; }

    /// <summary>0 for chalk, about 0.5 for plastic, 1 for a polished finish.</summary>
    public float Gloss { get; set; } = 0.35f;

    /// <summary>Light that the surface gives off itself, whatever the scene's lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>A height map that the light plays on: white stands proud, black lies deep.</summary>
    public Texture? Emboss { get; set; }

    /// <summary>How steep the slopes of <see cref="Emboss"/> look.</summary>
    public float EmbossDepth { get; set; } = 1;

    /// <summary>Shows its colours as they are. The cheapest to draw, so the choice for wide backdrops.</summary>
    public bool Unlit { get; init; }

    public Blending Blending { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Opaque surfaces only. Each mesh that casts a shadow costs a second draw call.</summary>
    public bool CastsShadow { get; init; } = true;

    public bool ReceivesShadow { get; init; } = true;

    /// <summary>Shows through whatever stands in front of it, like a label. Blended surfaces only.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <summary>Distance textures only: how much glyphs are thickened, as a share of the texture's range.</summary>
    public float GlyphWeight { get; init; }

    public override string ToString() => name;
}
