using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessera.Pusher.Tests.Desktop;

/// <summary>A test that needs an X server of its own, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A private X server without a window manager, and a hand on its mouse and keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "800x600x24", .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Makes windows of this process open here. Native code does not see the managed environment.</summary>
    public void Adopt() => SetNativeVariable("DISPLAY", Name, overwrite: 1);

    /// <summary>Runs an xdotool command on the game's window, once that shows.</summary>
    public void OnWindow(string command) => Do($"search --sync --onlyvisible --name \"Amber Grove\" {command}");

    public void Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        if (!tool.WaitForExit(GameProcess.Patience))
            tool.Kill();
        Assert.True(tool is { HasExited: true, ExitCode: 0 }, $"xdotool {command} failed.");
    }

    public void Dispose()
    {
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
