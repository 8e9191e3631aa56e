namespace Tessera.Pusher.Board.Shooting;

/// <summary>Reads the finger on the screen.</summary>
public static class InputHelper
{
    private const int NoFinger = -1;

    private static readonly AppLocal<int> fingerID = new(() => NoFinger);

    /// <summary>Whether a finger came down in this frame.</summary>
    public static bool IsPressed => ReadTouch() is { Phase: TouchPhase.Began };

    public static bool IsPress => ReadTouch() is { Phase: not TouchPhase.Ended };

    public static Vector3 TouchPos => new(ReadTouch()?.Position ?? default, 0);

    private static Touch? ReadTouch()
    {
        var touch = App.Current.Input.Touch;
        int previous = fingerID.Value;
        fingerID.Value = touch?.FingerId ?? NoFinger;
        if (touch is { } first && first.FingerId != previous)
            BoardServices.Raise(new TouchFingerChangeEvent { pos = new Vector3(first.Position, 0) });
        return touch;
    }
}
