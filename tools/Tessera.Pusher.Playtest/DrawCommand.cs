using System.CommandLine;
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.Playtest.Drawing;

namespace Tessera.Pusher.Playtest;

/// <summary>Measures drawing, in the real window.</summary>
internal sealed class DrawCommand : Command
{
    public DrawCommand()
        : base("draw", "Print what drawing a frame costs. Needs a display.") => SetAction(_ => Run());

    private static void Run()
    {
        using var window = new GameWindow((540, 960), waitsForMonitor: false);
        using var game = new HeadlessApp();
        new SceneObject("Rig").Add(new ShowcaseRig { CoinCount = 400 });
        game.Run(seconds: 2);

        var cost = DrawCost.Measure(window, game.App);
        Figures.Print("draw_ms", cost.Whole.TotalMilliseconds);
        Figures.Print("draw_bare_ms", cost.BareCoins.TotalMilliseconds);
        Figures.Print("draw_ratio", cost.Whole / cost.BareCoins);
        Figures.Print("draw_calls", cost.DrawCalls);
        Figures.Print("rss_mb", Environment.WorkingSet >> 20);
    }
}
