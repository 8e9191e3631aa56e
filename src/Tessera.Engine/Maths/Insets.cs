namespace Tessera.Engine.Maths;

/// <summary>Distances inwards from the four edges of a rectangle with y up.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The insets at the lowest corner.</summary>
    public Vector2 Min => new(Left, Bottom);

    /// <summary>The insets at the highest corner.</summary>
    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public Rect Shrink(Rect outer) => new(outer.Min + Min, outer.Size - Total);
}
