using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>Keeps the window library's chatter off the console, and ends the process when no window can be had.</summary>
internal static unsafe class NativeLog
{
    public static string ShaderError { get; private set; } = "";

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    // After either failure the library carries on and crashes, so this is the last place to say what went wrong.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string text = new(format);
        string? problem = text switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" =>
                "there is no display to open a window on",
            "GLFW: Failed to initialize Window" => "this display offers no usable OpenGL 3.3",
            _ => null,
        };
        if (problem is not null)
            Environment.Exit(new LaunchException(problem).Report());

        if (text.Contains("Compile error") || text.Contains("Link error"))
            ShaderError = Logging.GetLogMessage((nint)format, (nint)arguments).ReplaceLineEndings(" ");
    }
}
