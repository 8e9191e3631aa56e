using Raylib_cs;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>Takes the window's events and reports mouse and keyboard to an app.</summary>
internal sealed class WindowInput
{
    private const uint MouseUpEvent = 5;
    private const uint TouchDownEvent = 15;

    private static readonly (KeyboardKey From, Keys To)[] KeyMap =
    [
        (KeyboardKey.Escape, Keys.Back), (KeyboardKey.Enter, Keys.Enter), (KeyboardKey.KpEnter, Keys.Enter),
        (KeyboardKey.Backspace, Keys.Backspace), (KeyboardKey.Delete, Keys.Delete),
        (KeyboardKey.Left, Keys.Left), (KeyboardKey.Right, Keys.Right),
        (KeyboardKey.Up, Keys.Up), (KeyboardKey.Down, Keys.Down),
    ];

    private bool isDown;

    /// <summary>
    /// The library remembers only a button's last state, which hides a click that fits between two polls. It does
    /// remember it twice, as mouse and as touch, and any real event sets both. So the two are made to disagree first:
    /// if they agree afterwards, there was an event.
    /// </summary>
    public static void Poll()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = MouseUpEvent });
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Reports what the last <see cref="Poll"/> brought, on a picture of the given size whose top left corner lies at
    /// the given place in the window; both in pixels, of which a screen unit has <paramref name="density"/>.
    /// </summary>
    public void Report(InputState input, float density, Vector2 pixelSize, Vector2 corner)
    {
        var point = (Raylib.GetMousePosition() * density) - corner;
        point.Y = pixelSize.Y - point.Y;
        input.ReportPointer(point);
        input.ReportWheel(Raylib.GetMouseWheelMoveV().Y);
        ReportButton(input, point);
        ReportKeys(input);
    }

    private static void ReportKeys(InputState input)
    {
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (from, to) in KeyMap)
            {
                if (from == (KeyboardKey)key)
                    input.ReportKey(to);
            }
        }

        foreach (var (from, to) in KeyMap)
        {
            if (to is not (Keys.Back or Keys.Enter) && Raylib.IsKeyPressedRepeat(from))
                input.ReportKey(to);
        }

        for (int codePoint; (codePoint = Raylib.GetCharPressed()) != 0;)
            input.ReportText(char.ConvertFromUtf32(codePoint));
    }

    private void ReportButton(InputState input, Vector2 point)
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down == Raylib.IsMouseButtonUp(MouseButton.Left))
            return;

        // An event that left the button as it was must have followed its opposite.
        if (down == isDown)
            input.ReportButton(!down, point);
        input.ReportButton(isDown = down, point);
    }
}
