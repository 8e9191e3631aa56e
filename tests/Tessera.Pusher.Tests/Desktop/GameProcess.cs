/*
 * Runs the built game through dotnet as a child process, so that a test can signal it, wait for
 * its end and read its exit code and errors. Error lines arrive on another thread and are gathered
 * in a concurrent queue, which is sure to be complete only once WaitForExit has returned.
 * Disposing kills a game that still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tessera.Pusher.Tests.Desktop;

/// <summary>The real program, started as a user would start it.</summary>
internal sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> errors = new();
    private readonly Process process;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "amber-grove.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true };
        // Without a display the value is null, and the child gets no such variable.
        start.Environment["DISPLAY"] = display?.Name;
        process = Process.Start(start)!;
        // Null marks the end of the stream; it is queued as an empty line, which Errors leaves
        // out.
        process.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public bool IsRunning => !process.HasExited;

    /// <summary>The lines written to standard error.</summary>
    public IEnumerable<string> Errors => errors.Where(line => line.Length > 0);

    public static void Signal(Process target, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        // The second wait lets standard error drain.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
