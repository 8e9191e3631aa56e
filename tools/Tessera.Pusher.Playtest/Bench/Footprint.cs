using System.Diagnostics;

namespace Tessera.Pusher.Playtest.Bench;

/// <summary>The memory of the shipped program, in a process that holds nothing of the benchmark's.</summary>
internal static class Footprint
{
    /// <summary>Long enough to load the board and to save it a few times.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(20);

    /// <summary>The most that was resident at any moment since its launch.</summary>
    public static long PeakBytes()
    {
        var folder = Directory.CreateTempSubdirectory("amber-grove-");
        string program = Path.Combine(AppContext.BaseDirectory, "amber-grove");
        using var game = Process.Start(program, ["--data-dir", folder.FullName]);
        try
        {
            return game.WaitForExit(Stay)
                ? throw new InvalidOperationException($"The game ended by itself, with code {game.ExitCode}.")
                : game.PeakWorkingSet64;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
