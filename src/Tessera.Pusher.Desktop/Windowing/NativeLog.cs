using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>
/// Keeps the window library's chatter off the console, and ends the process when no window can be had.
/// </summary>
internal static unsafe class NativeLog
{
    // The error codes for "API unavailable", "version unavailable" and "format unavailable".
    private static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "initialize Window"];
    private static readonly string[] NoDisplay = ["initialize GLFW", "get primary monitor"];

    private static bool isOpening;

    public static string ShaderError { get; private set; } = "";

    /// <summary>
    /// The library crashes after failing to open a window, so its warning is the last chance to say why.
    /// </summary>
    public static void WatchOpening(Action open)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        isOpening = true;
        open();
        isOpening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (isOpening && NoDisplay.Any(text.Contains))
            Environment.Exit(new LaunchException("there is no display to open a window on").Report());
        if (isOpening && NoOpenGl.Any(text.Contains))
            Environment.Exit(new LaunchException("this display offers no usable OpenGL 3.3").Report());
        if (text.Contains("Compile error") || text.Contains("Link error"))
            ShaderError = text;
    }
}
