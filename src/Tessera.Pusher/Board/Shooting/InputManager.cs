/*
 * Passes the start, moves and end of a drag to handlers that are added and removed in threes. A
 * null handler leaves its event unchanged.
 */
namespace Tessera.Pusher.Board.Shooting;

/// <summary>Hands the drags on the board to those who subscribe.</summary>
public sealed class InputManager : DragProcessor
{
    public static InputManager? Instance => SceneInstance<InputManager>.Find();

    public static InputManager? Existing => SceneInstance<InputManager>.Existing;

    /// <summary>Subscribes, in spite of its name.</summary>
    public void DetachEvent(Action<Vector3>? inputStart, Action<Vector3>? inputIng, Action<Vector3>? inputEnd)
    {
        OnDragStart += inputStart;
        OnDragging += inputIng;
        OnDragEnd += inputEnd;
    }

    /// <summary>
    /// Needs the same delegates that were subscribed, since a newly written lambda matches none;
    /// each call removes one subscription.
    /// </summary>
    public void UnDetachEvent(Action<Vector3>? inputStart, Action<Vector3>? inputIng, Action<Vector3>? inputEnd)
    {
        OnDragStart -= inputStart;
        OnDragging -= inputIng;
        OnDragEnd -= inputEnd;
    }

    public void ForceDragging() => StartDragging();
}
