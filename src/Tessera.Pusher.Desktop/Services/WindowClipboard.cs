using Raylib_cs;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>The system clipboard, reached through the open window.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
