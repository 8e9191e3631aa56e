/*
 * Measures how much progress survives when the game process is killed abruptly. Each round runs
 * the game as a child process on the same folder, gathers the heartbeats it prints, kills it and
 * loads a copy of the save in a headless app. That save is checked against the one from the round
 * before and against the round's own heartbeats. The exit code is 0 only if a heartbeat was ever
 * seen, no round lost the player and the worst loss is within the limit.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Tessera.Pusher.Desktop.Launch;
using Tessera.Pusher.Playtest.Kill;

namespace Tessera.Pusher.Playtest;

/// <summary>Kills the running game again and again on one data folder, and reads what each death left there.</summary>
internal sealed class KillCommand : Command
{
    /// <summary>The board is saved every five seconds, and the writer needs a moment.</summary>
    private const double LossLimitSeconds = 7;

    /// <summary>
    /// The chance that a round skips the wait for a first heartbeat, so that its kill can land
    /// while the game is still starting.
    /// </summary>
    private const double ShareDuringStart = 0.25;
    private const double LongestLifeSeconds = 9;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public KillCommand()
        : base("kill", "Kill the windowed game at random moments, and print what was lost.")
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Add(times);
        Add(seed);
        SetAction(given => Run(given.GetValue(times), new Random(given.GetValue(seed))));
    }

    private static int Run(int times, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("amber-grove-");
        Heartbeat? known = null;
        var (playersLost, worstLoss) = (0, 0.0);
        for (int kill = 1; kill <= times; kill++)
        {
            var beats = LiveAndDie(folder.FullName, random);
            var saved = ReadSave(folder);
            // Only a heartbeat can set the first baseline. Rounds before it are not judged, since
            // there is no player to compare with.
            known ??= beats.FirstOrDefault();
            if (known is null)
                continue;

            bool isLost = saved.Identity != known.Identity || saved.Progress < known.Progress;
            // The loss runs from the first beat that the save misses to the last beat. With 40
            // saved and beats of 38 at 1.0 s, 41 at 2.5 s and 45 at 6.0 s, it is 3.5 s.
            double loss = beats.Find(beat => beat.Progress > saved.Progress) is { } unsaved
                ? beats[^1].Seconds - unsaved.Seconds
                : 0;
            (playersLost, worstLoss, known) = (playersLost + (isLost ? 1 : 0), Math.Max(worstLoss, loss), saved);
            Console.Error.WriteLine($"Kill {kill}: {(isLost ? "lost" : "kept")}, {loss:0.0} s behind");
        }

        folder.Delete(recursive: true);
        Figures.Print("kills", times);
        Figures.Print("players_lost", playersLost);
        Figures.Print("worst_loss_s", worstLoss);
        return known is not null && playersLost == 0 && worstLoss <= LossLimitSeconds ? 0 : 1;
    }

    private static List<Heartbeat> LiveAndDie(string folder, Random random)
    {
        ConcurrentQueue<Heartbeat> beats = new();
        string[] arguments = [typeof(KillCommand).Assembly.Location, VictimCommand.Verb, folder];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        game.OutputDataReceived += (_, line) =>
        {
            if (Heartbeat.Parse(line.Data) is { } beat)
                beats.Enqueue(beat);
        };
        game.BeginOutputReadLine();

        // The spin also ends when the game exits by itself, but then the wait below reports an end
        // and the method throws.
        bool hasStarted = random.NextDouble() < ShareDuringStart
            || SpinWait.SpinUntil(() => !beats.IsEmpty || game.HasExited, Patience);
        bool hasEnded = game.WaitForExit(TimeSpan.FromSeconds(LongestLifeSeconds * random.NextDouble()));
        game.Kill();
        // The overload without a timeout also waits for the redirected output to drain, so the
        // last beats are in the queue before it is copied.
        game.WaitForExit();
        return hasStarted && !hasEnded ? [.. beats] : throw new InvalidOperationException("The game did not run.");
    }

    /// <summary>Reads a copy, so that the next start finds the folder just as the death left it.</summary>
    private static Heartbeat ReadSave(DirectoryInfo folder)
    {
        using var reader = new HeadlessApp();
        foreach (var file in folder.GetFiles())
            file.CopyTo(Path.Combine(reader.DataFolder, file.Name));

        GameSettings.Current = SettingsFile.Load();
        new SceneObject("Encryption").Add<EncryptionService>();
        DatabaseService.Instance.Load();
        return Heartbeat.OfThisGame();
    }
}
