/*
 * Fills a real game's board up to a set number of items, lets it run on, and clears dialogs and
 * pending sprite painting out of the way before DrawCost times the scene whole and then stripped
 * to its coins.
 */
using System.CommandLine;
using Tessera.Pusher.Desktop.Windowing;

namespace Tessera.Pusher.Playtest;

/// <summary>Measures drawing, in the real window.</summary>
internal sealed class DrawCommand : Command
{
    private const int ItemCount = 400;

    public DrawCommand()
        : base("draw", "Print what drawing a frame costs. Needs a display.") => SetAction(_ => Run());

    private static void Run()
    {
        using var window = new GameWindow((540, 960), waitsForMonitor: false);
        using var game = new GameDriver(new() { Window = window });
        game.RunEffect(SlotType.PourCoin, ItemCount - game.ItemsInPlay.Count());
        game.Run(seconds: 3);
        game.CloseDialogs();
        game.RunUntil(() => !game.App.Sprites.IsPainting);

        // This leaves the scene stripped, so anything that needs the whole picture has to come
        // before it.
        var cost = DrawCost.Measure(window, game.App);
        Figures.Print("draw_ms", cost.Whole.TotalMilliseconds);
        Figures.Print("draw_bare_ms", cost.BareCoins.TotalMilliseconds);
        Figures.Print("draw_ratio", cost.Whole / cost.BareCoins);
        Figures.Print("draw_calls", cost.DrawCalls);
        Figures.Print("rss_mb", Environment.WorkingSet >> 20);
    }
}
