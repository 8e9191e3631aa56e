namespace Tessera.Engine.UI.Pointing;

/// <summary>The pointer at one moment, in canvas space.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
/// <param name="PressPosition">Where the latest press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>The movement since the press.</summary>
    public Vector2 Travel => Position - PressPosition;
}
