namespace Tessera.Engine.UI.Pointing;

/// <summary>The pointer at one moment, in canvas space.</summary>
/// <param name="Delta">The movement since the previous frame.</param>
/// <param name="PressPosition">Where the latest press began.</param>
/// <param name="Wheel">Notches in this frame, positive away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Wheel)
{
    /// <summary>The movement since the press.</summary>
    public Vector2 Travel => Position - PressPosition;
}
