namespace Tessera.Engine.Sprites;

/// <summary>A flat picture with a natural size: a drawing from the art folder, or a whole texture.</summary>
public sealed class Sprite
{
    private readonly SpriteStore? store;

    public Sprite(Texture texture)
        : this(texture.Name, new Vector2(texture.Width, texture.Height)) => Picture = new Picture(texture);

    internal Sprite(string name, SvgFile drawing, SpriteStore store)
        : this(name, drawing.Size) => (Drawing, Border, this.store) = (drawing, drawing.Border, store);

    private Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    /// <summary>Plain white, for areas of one colour.</summary>
    public static Sprite Solid { get; } = new(nameof(Solid), Vector2.One) { Picture = new Picture(null) };

    public string Name { get; }

    /// <summary>In design units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    internal SvgFile? Drawing { get; }

    internal Picture? Picture { get; set; }

    /// <summary>Where the sprite's pixels are. Asking for a drawing that is not painted yet has it painted.</summary>
    public bool TryGetPicture(out Picture picture)
    {
        if (Picture is null)
            store?.Request(this);
        picture = Picture.GetValueOrDefault();
        return Picture is not null;
    }

    public override string ToString() => Name;
}
