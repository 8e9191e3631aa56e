/*
 * Answers questions about the current touch, the pointer and the back key. The touch members go
 * through ReadTouch, which also remembers the finger's id and raises TouchFingerChangeEvent when
 * another finger appears, so merely reading a property can raise the event.
 */
namespace Tessera.Pusher.Board.Shooting;

/// <summary>Reads the finger on the screen.</summary>
public static class InputHelper
{
    private const int NoFinger = -1;

    private static readonly AppLocal<int> fingerID = new(() => NoFinger);

    /// <summary>Whether a finger came down in this frame.</summary>
    public static bool IsPressed => ReadTouch() is { Phase: TouchPhase.Began };

    /// <summary>
    /// True from the frame of the press until the touch ends; with no touch the pattern fails, so
    /// the answer is false.
    /// </summary>
    public static bool IsPress => ReadTouch() is { Phase: not TouchPhase.Ended };

    public static Vector3 TouchPos => new(ReadTouch()?.Position ?? default, 0);

    public static bool IsReleased => ReadTouch() is { Phase: TouchPhase.Ended };

    public static bool IsBackPressed => App.Current.Input.WasStruck(Keys.Back);

    public static Vector3 MousePos => new(App.Current.Input.Pointer, 0);

    /// <summary>As a share of the screen's size.</summary>
    public static Vector2 ScaledTouchPos => TouchPos.AsVector2() / App.Current.Screen.Size;

    public static Vector3[] AllTouchPos => ReadTouch() is null ? [] : [TouchPos];

    /// <summary>A desktop stands level.</summary>
    public static Vector3 Tilt => Vector3.Zero;

    public static Vector2 TouchMovement => ReadTouch()?.Delta ?? default;

    /// <summary>In pixels a second.</summary>
    public static float TouchSpeed => Time.RealDelta > 0 ? TouchMovement.Length() / Time.RealDelta : 0;

    private static Touch? ReadTouch()
    {
        var touch = App.Current.Input.Touch;
        int previous = fingerID.Value;
        // Stored before the event is raised, so a handler that reads the touch again finds the id
        // unchanged and raises nothing. With ids read as none, 0, 0, none, 0, the event is raised
        // at the first and the last 0; a lifted finger only resets the memory.
        fingerID.Value = touch?.FingerId ?? NoFinger;
        if (touch is { } first && first.FingerId != previous)
            BoardServices.Raise(new TouchFingerChangeEvent { pos = new Vector3(first.Position, 0) });
        return touch;
    }
}
