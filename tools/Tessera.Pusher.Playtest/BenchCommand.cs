using System.CommandLine;
using Tessera.Pusher.Playtest.Rig;

namespace Tessera.Pusher.Playtest;

/// <summary>Measures speed and allocation. The figures are for reading; none of them fails the run.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Print what a frame costs.") => SetAction(_ => Run());

    private static void Run()
    {
        var rig = RigCost.Measure(coins: 600);
        Figures.Print("rig_bare_step_ms", rig.BareStep.TotalMilliseconds);
        Figures.Print("rig_update_ms", rig.Update.TotalMilliseconds);
        Figures.Print("rig_update_ratio", rig.Update / rig.BareStep);
        Figures.Print("rig_alloc_bytes_per_frame", rig.BytesPerFrame);
        Figures.Print("rig_alloc_bytes_per_shot", rig.BytesPerShot);
    }
}
