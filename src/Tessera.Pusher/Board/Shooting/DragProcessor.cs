/*
 * Polls InputHelper each frame and keeps one drag at a time. A new press raises OnDragStart, later
 * frames raise OnDragging while the finger is down, and the first frame without it raises
 * OnDragEnd. StartDragging can also be called directly, which skips the checks for the interface
 * and for IsStopEvent.
 */
namespace Tessera.Pusher.Board.Shooting;

/// <summary>Turns a press that begins outside the interface into a start, moves and an end, in screen pixels.</summary>
public abstract class DragProcessor : Component
{
    private Vector3 last_pos;
    private bool is_dragging;

    public event Action<Vector3>? OnDragStart;

    public event Action<Vector3>? OnDragging;

    public event Action<Vector3>? OnDragEnd;

    public Vector3 DragStartPos { get; private set; }

    /// <summary>Lets presses on the interface through too.</summary>
    public bool IsIgnorePointOver { get; set; }

    public bool IsStopEvent { get; set; }

    public void StartDragging()
    {
        is_dragging = true;
        last_pos = DragStartPos = InputHelper.TouchPos;
        OnDragStart?.Invoke(DragStartPos);
    }

    public void ClearAll()
    {
        OnDragStart = OnDragging = OnDragEnd = null;
        DragStartPos = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        bool isPressed = InputHelper.IsPressed;
        // The interface matters only in the frame of the press, so a drag may pass over it later.
        // IsStopEvent suspends a running drag, and its end is reported only once the flag is
        // cleared.
        if (IsStopEvent || (isPressed && !IsIgnorePointOver && App.Current.Ui.IsPointerOverUi))
            return;

        if (is_dragging)
            FollowFinger();
        else if (isPressed)
            StartDragging();
    }

    private void FollowFinger()
    {
        if (InputHelper.IsPress)
        {
            last_pos = InputHelper.TouchPos;
            OnDragging?.Invoke(last_pos);
            return;
        }

        // Reports the last position held, since TouchPos is zero once the touch is gone.
        // DragStartPos is reset afterwards, so handlers can still read where the drag began.
        OnDragEnd?.Invoke(last_pos);
        is_dragging = false;
        DragStartPos = Vector3.Zero;
    }
}
