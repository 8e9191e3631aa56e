namespace Tessera.Engine.Graphics;

/// <summary>A rectangular part of a texture.</summary>
/// <param name="Texture">None stands for plain colour.</param>
/// <param name="Uv">In texture coordinates, (0, 0) at the texture's top left.</param>
public readonly record struct Picture(Texture? Texture, Rect Uv)
{
    public Picture(Texture? texture)
        : this(texture, new Rect(0, 0, 1, 1))
    {
    }

    /// <summary>The texture coordinates of a point given as shares of the picture from its bottom left.</summary>
    public Vector2 UvAt(Vector2 share) => Uv.Min + Uv.Size * new Vector2(share.X, 1 - share.Y);

    /// <summary>A part of this picture, given as shares from its bottom left.</summary>
    public Picture Crop(Rect share) =>
        this with { Uv = new Rect(UvAt(new Vector2(share.X, share.Max.Y)), Uv.Size * share.Size) };
}
