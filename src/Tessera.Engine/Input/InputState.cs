using System.Text;

namespace Tessera.Engine.Input;

/// <summary>The keys that the game tells apart.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Back = 1,
    Enter = 2,
    Backspace = 4,
    Delete = 8,
    Left = 16,
    Right = 32,
    Up = 64,
    Down = 128,
}

/// <summary>
/// The input of the current frame. The host reports what happened; each frame then sees a fixed picture.
/// </summary>
public sealed class InputState
{
    // One press or release is taken each frame, so that a click shorter than a frame still has both.
    private readonly Queue<(bool Down, Vector2 Position)> buttonChanges = new();
    private readonly StringBuilder reportedText = new();
    private Vector2 reportedPointer = new(-1, -1);
    private float reportedWheel;
    private Keys reportedKeys;
    private Keys keys;
    private bool isDown;

    /// <summary>The mouse is the one touch; none while its button is up.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Where the pointer is, pressed or not.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Wheel notches in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Whether the key was struck since the previous frame.</summary>
    public bool WasStruck(Keys key) => (keys & key) != 0;

    public void ReportPointer(Vector2 position) => reportedPointer = position;

    public void ReportButton(bool down, Vector2 position)
    {
        reportedPointer = position;
        buttonChanges.Enqueue((down, position));
    }

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportKey(Keys key) => reportedKeys |= key;

    public void ReportText(string text) => reportedText.Append(text);

    internal void BeginFrame()
    {
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (keys, reportedKeys) = (reportedKeys, Keys.None);
        TypedText = reportedText.ToString();
        reportedText.Clear();

        var (wasDown, previous) = (isDown, Pointer);
        (isDown, Pointer) = buttonChanges.TryDequeue(out var change) ? change : (isDown, reportedPointer);
        var delta = Pointer - previous;
        Touch = (wasDown, isDown) switch
        {
            (false, true) => new Touch(0, TouchPhase.Began, Pointer, Vector2.Zero),
            (true, true) => new Touch(0, delta == default ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, delta),
            (true, false) => new Touch(0, TouchPhase.Ended, Pointer, delta),
            (false, false) => null,
        };
    }
}
