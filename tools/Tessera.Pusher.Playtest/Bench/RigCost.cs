using System.Diagnostics;
using Tessera.Pusher.Playtest.Rig;

namespace Tessera.Pusher.Playtest.Bench;

/// <summary>What the <see cref="PusherRig"/> costs with every coin awake.</summary>
/// <param name="BareStep">The solver's own time for one step.</param>
/// <param name="Update">The time of all the frames, solver included, for each step that they took.</param>
/// <param name="BytesPerFrame">Allocated in a frame in which no coin comes or goes.</param>
/// <param name="BytesPerShot">Allocated for a coin that leaves the world and is shot back in.</param>
internal sealed record RigCost(TimeSpan BareStep, TimeSpan Update, double BytesPerFrame, double BytesPerShot)
{
    private const double WarmUpSeconds = 10;
    private const int Frames = 1200;

    public static RigCost Measure(int coins)
    {
        using var game = new HeadlessApp();
        var physics = game.App.Physics;
        physics.AllowSleep = false;
        var rig = PusherRig.Build(coins);
        game.Run(WarmUpSeconds);

        var (solverTime, steps, shots) = (physics.SolverTime, physics.StepCount, rig.Shots);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Step(Frames);
        var elapsed = Stopwatch.GetElapsedTime(start);
        double bytesPerShot = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Math.Max(1.0, rig.Shots - shots);
        (solverTime, steps) = (physics.SolverTime - solverTime, physics.StepCount - steps);

        return new RigCost(solverTime / steps, elapsed / steps, SteadyBytesPerFrame(game, rig), bytesPerShot);
    }

    private static double SteadyBytesPerFrame(HeadlessApp game, PusherRig rig)
    {
        rig.IsShooting = false;
        game.Run(2);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames / 3);
        return (GC.GetAllocatedBytesForCurrentThread() - bytes) / (Frames / 3.0);
    }
}
