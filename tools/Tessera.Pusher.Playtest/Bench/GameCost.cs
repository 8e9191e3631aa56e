using System.Diagnostics;

namespace Tessera.Pusher.Playtest.Bench;

/// <summary>What one update of the real game took.</summary>
internal readonly record struct FrameCost(
    TimeSpan Time, TimeSpan Solver, long Steps, long Bytes, int Items, bool Saves);

/// <summary>What the updates of the real game cost on a <see cref="BusyBoard"/>, with every item awake.</summary>
internal sealed record GameCost(IReadOnlyList<FrameCost> Frames)
{
    /// <summary>A snapshot is spread over about this many frames to either side of the one that stamps it.</summary>
    private const int SnapshotFrames = 4;

    /// <summary>Much more often than pausing dialogs force one, so that a short run has its share.</summary>
    private const int FramesPerCollection = 600;

    /// <summary>The time of all the frames, solver included, for each physics step that they took.</summary>
    public TimeSpan Update => PerStep(frame => frame.Time);

    /// <summary>The solver's own time for one step of the game's pile.</summary>
    public TimeSpan Solver => PerStep(frame => frame.Solver);

    public double Items => Frames.Average(frame => frame.Items);

    public double BytesBetweenSnapshots =>
        Frames.Where((_, index) => !IsInSnapshot(index)).Average(frame => frame.Bytes);

    public static GameCost Measure(int items, double seconds)
    {
        using var game = new GameDriver();
        game.App.Physics.AllowSleep = false;
        var board = new BusyBoard(game, items);

        // As in the window, where no frame waits for the backend.
        game.App.Background.HoldsFrames = false;
        var frames = new FrameCost[(int)(seconds / HeadlessApp.FrameSeconds)];
        for (int i = 0; i < frames.Length; i++)
        {
            board.Tend();
            frames[i] = MeasureFrame(game, board, forcesCollection: (i + 1) % FramesPerCollection == 0);
        }

        return new GameCost(frames);
    }

    private static FrameCost MeasureFrame(GameDriver game, BusyBoard board, bool forcesCollection)
    {
        var physics = game.App.Physics;
        var (solver, steps, stamp) = (physics.SolverTime, physics.StepCount, SnapshotStamp());
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        if (forcesCollection)
            HandleGC.Collect();
        game.Step();
        var time = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new FrameCost(
            time, physics.SolverTime - solver, physics.StepCount - steps, bytes, board.Items, SnapshotStamp() != stamp);
    }

    private static DateTime SnapshotStamp() => DatabaseService.Instance.FindPlayer().OtherCollect.OfflineDate;

    private bool IsInSnapshot(int index) =>
        Frames.Skip(index - SnapshotFrames).Take(2 * SnapshotFrames + 1).Any(frame => frame.Saves);

    private TimeSpan PerStep(Func<FrameCost, TimeSpan> part) =>
        TimeSpan.FromTicks(Frames.Sum(frame => part(frame).Ticks) / Frames.Sum(frame => frame.Steps));
}
