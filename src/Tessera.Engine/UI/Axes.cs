namespace Tessera.Engine.UI;

/// <summary>Which of the two directions something applies to.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Picks vector components by axis.</summary>
public static class AxesExtensions
{
    /// <summary>The components of the first vector on these axes, and of the second elsewhere.</summary>
    public static Vector2 Pick(this Axes axes, Vector2 chosen, Vector2 other = default) => new(
        (axes & Axes.Horizontal) != 0 ? chosen.X : other.X,
        (axes & Axes.Vertical) != 0 ? chosen.Y : other.Y);

    /// <summary>Whether a movement goes mainly along one of these axes.</summary>
    public static bool Follow(this Axes axes, Vector2 movement) =>
        (axes & (MathF.Abs(movement.X) > MathF.Abs(movement.Y) ? Axes.Horizontal : Axes.Vertical)) != 0;
}
