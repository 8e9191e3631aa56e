/*
 * Runs the chosen benchmark sections and prints their figures by name through Figures. The update
 * and scaling sections go through TakeTurns, which plays one discarded game and then repeats a
 * measurement, so that medians can be taken over the turns. Drawing shares one window among its
 * measurements, and memory launches the shipped program as a process of its own. Time ratios are
 * formed inside a turn before the median is taken, so both sides come from runs made close
 * together.
 */
using System.CommandLine;
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.Playtest.Bench;

namespace Tessera.Pusher.Playtest;

/// <summary>Measures speed and memory. The figures are for reading; none of them fails the run.</summary>
internal sealed class BenchCommand : Command
{
    private const int FewItems = 300;
    private const int DrawnItems = 400;
    private const int ManyItems = 600;
    private const int MostItems = 2000;

    /// <summary>
    /// Has to be at least 1, as a median or a best turn needs a sample to pick from. Update and
    /// Scaling read it; the other sections do not.
    /// </summary>
    private readonly Option<int> rounds = new("--rounds")
    {
        Description = "How often the two sides of a ratio take turns; the median turn is printed.",
        DefaultValueFactory = _ => 3,
    };

    private readonly Option<Section[]> only = new("--only")
    {
        Description = "Drawing and Memory need a display.",
        DefaultValueFactory = _ => Enum.GetValues<Section>(),
    };

    public BenchCommand()
        : base("bench", "Print what the game costs, beside a bare rig.")
    {
        Add(rounds);
        Add(only);
        SetAction(Run);
    }

    private enum Section
    {
        Update,
        Scaling,
        Allocation,
        Drawing,
        Memory,
    }

    private void Run(ParseResult line)
    {
        // The checks below fix the order of the output, whatever order the sections are named in,
        // and a section named twice still runs once.
        var sections = line.GetRequiredValue(only);
        if (sections.Contains(Section.Update))
            PrintUpdate(line.GetValue(rounds));
        if (sections.Contains(Section.Scaling))
            PrintScaling(line.GetValue(rounds));
        // The average leaves out the frames around a snapshot, whose allocations would blur what
        // an ordinary frame takes.
        if (sections.Contains(Section.Allocation))
            Figures.Print("alloc_bytes_per_frame", GameCost.Measure(items: 0, seconds: 60).BytesBetweenSnapshots);
        if (sections.Contains(Section.Drawing))
            PrintDrawing();
        if (sections.Contains(Section.Memory))
            Figures.Print("rss_mb", Footprint.PeakBytes() >> 20);
    }

    private static void PrintUpdate(int rounds)
    {
        var turns = TakeTurns(rounds, () => (Game: GameCost.Measure(ManyItems, 20), Rig: RigCost.Measure(ManyItems)));
        Figures.Print("rig_bare_step_ms", turns.Median(turn => turn.Rig.BareStep.TotalMilliseconds));
        Figures.Print("rig_update_ratio", turns.Median(turn => turn.Rig.Update / turn.Rig.BareStep));
        Figures.Print("rig_alloc_bytes_per_frame", turns.Median(turn => turn.Rig.BytesPerFrame));
        Figures.Print("rig_alloc_bytes_per_shot", turns.Median(turn => turn.Rig.BytesPerShot));
        Figures.Print("update_items", turns.Median(turn => turn.Game.Items));
        Figures.Print("update_ms", turns.Median(turn => turn.Game.Update.TotalMilliseconds));
        // Within one turn this is the product of solver_over_rig and update_over_own_solver: 1.5
        // and 1.2 give 1.8. The printed medians need not multiply exactly, as each may come from a
        // different turn.
        Figures.Print("update_ratio", turns.Median(turn => turn.Game.Update / turn.Rig.BareStep));

        // The cabinet is narrower than the rig, so as many coins lie deeper in it and are more work for the solver:
        // the first figure is that extra work, the second what the game adds to its own solver.
        Figures.Print("solver_over_rig", turns.Median(turn => turn.Game.Solver / turn.Rig.BareStep));
        Figures.Print("update_over_own_solver", turns.Median(turn => turn.Game.Update / turn.Game.Solver));

        // The frames of all turns are pooled, so a slow frame in any one of them can raise this
        // figure.
        Figures.Print("hitch_ratio", HitchRatio([.. turns.SelectMany(turn => turn.Game.Frames)]));

        // Every turn plays the same game, so a frame's best turn leaves out what other programs took from it.
        var best = turns.Select(turn => turn.Game.Frames.AsEnumerable())
            .Aggregate((some, others) => some.Zip(others, (one, other) => one.Time < other.Time ? one : other));
        Figures.Print("hitch_ratio_best_turn", HitchRatio([.. best]));
    }

    /// <summary>
    /// Sets a nearly slowest frame against a typical one. Of 1200 sorted frames the percentile
    /// picks index 1198, so a single slower one is ignored. Frames without a physics step are left
    /// out of the median alone.
    /// </summary>
    private static double HitchRatio(FrameCost[] frames) =>
        frames.Percentile(99.9, frame => frame.Time.Ticks)
        / frames.Where(frame => frame.Steps > 0).Median(frame => frame.Time.Ticks);

    private static void PrintScaling(int rounds)
    {
        var turns = TakeTurns(
            rounds, () => (Few: GameCost.Measure(FewItems, 12), Most: GameCost.Measure(MostItems, 4)));
        Figures.Print("scaling_items", turns.Median(turn => turn.Most.Items));
        Figures.Print("scaling_ratio", turns.Median(turn => Growth(turn.Few, turn.Most, cost => cost.Update)));
        Figures.Print("scaling_of_solver", turns.Median(turn => Growth(turn.Few, turn.Most, cost => cost.Solver)));

        // A result of 1 means that the cost grows in proportion to the items. If 300 items take 1
        // ms and 2000 take 10 ms, it is 10 * (300 / 2000) = 1.5. The counts are the measured
        // averages, not the constants asked for.
        static double Growth(GameCost few, GameCost most, Func<GameCost, TimeSpan> part) =>
            part(most) / part(few) * (few.Items / most.Items);
    }

    private static void PrintDrawing()
    {
        using var window = new GameWindow((540, 960), waitsForMonitor: false);
        var turns = DrawCost.Measure(window, DrawnItems);
        Figures.Print("draw_ms", turns.Median(turn => turn.Whole.TotalMilliseconds));
        Figures.Print("draw_bare_ms", turns.Median(turn => turn.BareCoins.TotalMilliseconds));
        Figures.Print("draw_ratio", turns.Median(turn => turn.Whole / turn.BareCoins));

        var (few, most) = (DrawCost.CountCalls(window, FewItems), DrawCost.CountCalls(window, MostItems));
        Figures.Print($"draw_calls_at_{FewItems}", few);
        Figures.Print($"draw_calls_at_{MostItems}", most);
        Figures.Print("draw_calls", Math.Max(few, most));
    }

    /// <summary>An unmeasured game goes first, so that the runtime has compiled what is to be timed.</summary>
    private static T[] TakeTurns<T>(int rounds, Func<T> turn)
    {
        GameCost.Measure(FewItems, seconds: 20);
        return [.. Enumerable.Range(0, rounds).Select(_ => turn())];
    }
}
