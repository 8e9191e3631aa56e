/*
 * Declares the soak command's options and runs one SoakRun with them. Findings are printed while
 * the bot plays, the figures follow at the end, and the exit code tells a calling script whether
 * the run passed.
 */
using System.CommandLine;
using Tessera.Pusher.Playtest.Soak;

namespace Tessera.Pusher.Playtest;

/// <summary>Lets a bot play the game headless for a long time, and fails when anything went wrong.</summary>
internal sealed class SoakCommand : Command
{
    public SoakCommand()
        : base("soak", "Let a bot play, and print what went wrong.")
    {
        var minutes = new Option<double>("--minutes") { Description = "Simulated.", DefaultValueFactory = _ => 60 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var calm = new Option<bool>("--calm") { Description = "Only shoot and take offers, to judge the pace." };
        var challenges = new Option<bool>("--challenges")
        {
            Description = "Also play the daily-money challenges through: begin them at once and cash out each win.",
        };
        Add(minutes);
        Add(seed);
        Add(calm);
        Add(challenges);
        SetAction(given =>
            Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(calm), given.GetValue(challenges)));
    }

    private static int Run(double minutes, int seed, bool isCalm, bool playsChallenges)
    {
        using var run = new SoakRun(seed, isCalm, playsChallenges);
        // Attached before Play, so that each finding appears in full when it is noted; the report
        // gives only counts.
        run.Findings.Noted += Console.Error.WriteLine;
        run.Play(minutes);
        foreach (var (name, value) in run.Report())
            Figures.Print(name, value);
        // Poor pace figures do not fail the command: only findings or too much heap growth return
        // 1.
        return run.HasPassed ? 0 : 1;
    }
}
