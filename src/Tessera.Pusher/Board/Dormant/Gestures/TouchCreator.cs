namespace Tessera.Pusher.Board.Dormant.Gestures;

/// <summary>Puts a touch together for simulated input.</summary>
public sealed class TouchCreator
{
    public int fingerId;
    public TouchPhase phase;
    public Vector2 position;
    public Vector2 deltaPosition;

    public Touch Create() => new(fingerId, phase, position, deltaPosition);
}
