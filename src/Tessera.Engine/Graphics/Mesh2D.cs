namespace Tessera.Engine.Graphics;

/// <summary>Flat triangles in their owner's space, y up, kept between frames in runs of one texture.</summary>
public sealed class Mesh2D
{
    private readonly DrawList2D triangles = new();
    private Vector2 min;
    private Vector2 max;

    public ReadOnlySpan<Vertex2D> Vertices => triangles.Vertices;

    public ReadOnlySpan<Batch2D> Runs => triangles.Batches;

    public Rect Bounds => Rect.FromCorners(min, max);

    /// <summary>Whether a sprite was left out as not yet painted, so that the owner must build again.</summary>
    public bool IsIncomplete { get; private set; }

    public void Clear()
    {
        triangles.Clear();
        (min, max, IsIncomplete) = (default, default, false);
    }

    /// <summary>Finds the picture of a sprite, and marks the mesh incomplete when it is not there yet.</summary>
    public bool TryUse(Sprite sprite, out Picture picture)
    {
        bool isReady = sprite.TryGetPicture(out picture);
        IsIncomplete |= !isReady;
        return isReady;
    }

    public void AddSprite(Sprite sprite, Rect area, Color tint)
    {
        if (TryUse(sprite, out var picture))
            AddQuad(picture, area, new Vertex2D { Color = tint.Pack() });
    }

    /// <summary>Adds an upright picture whose corners take their colours from <paramref name="paint"/>.</summary>
    public void AddQuad(Picture picture, Rect area, Vertex2D paint)
    {
        Vertex2D Corner(float x, float y) =>
            paint with { Position = area.Min + area.Size * new Vector2(x, y), Uv = picture.UvAt(new Vector2(x, y)) };

        AddQuad(picture.Texture, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    /// <summary>Adds four corners, given anticlockwise.</summary>
    public void AddQuad(Texture? texture, Vertex2D a, Vertex2D b, Vertex2D c, Vertex2D d) =>
        AddTriangles(texture, [a, b, c, a, c, d]);

    public void AddTriangles(Texture? texture, ReadOnlySpan<Vertex2D> corners)
    {
        if (Vertices.IsEmpty)
            min = max = corners[0].Position;
        foreach (var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        corners.CopyTo(triangles.Append(texture, clip: null, corners.Length));
    }
}
