/*
 * Turns the command line into one headless rig run, prints its figures and reduces them to an exit
 * code. The options are fields because the constructor registers them and the run reads its values
 * through the same objects.
 */
using System.CommandLine;
using Tessera.Pusher.Playtest.Rig;

namespace Tessera.Pusher.Playtest;

/// <summary>Runs the bare pusher without a window and fails if a coin misbehaves.</summary>
internal sealed class RigCommand : Command
{
    private readonly Option<int> coins = new("--coins") { DefaultValueFactory = _ => 600 };
    private readonly Option<double> seconds = new("--seconds") { DefaultValueFactory = _ => 300 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> step = new("--step-ms") { DefaultValueFactory = _ => 20 };

    public RigCommand()
        : base("rig", "Check that no coin under a bare pusher escapes, sinks, jitters or is miscounted.")
    {
        foreach (var option in (Option[])[coins, seconds, seed, step])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // The step is given in whole milliseconds and the rig wants seconds. Dividing by a float
        // keeps the fraction, so 20 becomes 0.02.
        var report = RigReport.Run(
            line.GetValue(coins), line.GetValue(seconds), line.GetValue(seed), line.GetValue(step) / 1000f);
        Figures.Print("shots", report.Shots);
        Figures.Print("falls", report.Falls);
        Figures.Print("tray_entries", report.TrayEntries);
        Figures.Print("escaped", report.Escaped);
        Figures.Print("sunken", report.Sunken);
        Figures.Print("restless", report.Restless);
        Figures.Print("fingerprint", report.Fingerprint);
        // The fingerprint is printed for comparing runs and has no say in the verdict.
        return report.IsSound ? 0 : 1;
    }
}
