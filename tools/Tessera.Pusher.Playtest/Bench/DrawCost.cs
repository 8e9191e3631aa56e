using System.Diagnostics;
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.Scenes.Models;

namespace Tessera.Pusher.Playtest.Bench;

/// <summary>What it costs to draw the game whole, and to draw nothing but its coins, in the same window.</summary>
internal sealed record DrawCost(TimeSpan Whole, TimeSpan BareCoins)
{
    private const int Turns = 40;
    private const int CountedFrames = 30;
    private const int FramesBetweenCounts = 10;

    /// <summary>Draws one moment of play over and over, whole and bare by turns.</summary>
    public static DrawCost[] Measure(GameWindow window, int items)
    {
        using var game = new GameDriver(new() { Window = window });
        _ = new BusyBoard(game, items);
        game.CloseDialogs();
        game.PaintSprites();

        Component[] dressing =
        [
            .. game.App.Scenes.FindAll<Component>().Where(part => part.IsActiveAndEnabled && IsDressing(part)),
        ];
        return [.. Enumerable.Range(0, Turns).Select(_ => new DrawCost(TimeDraw(true), TimeDraw(false)))];

        TimeSpan TimeDraw(bool isDressed)
        {
            foreach (var part in dressing)
                part.Enabled = isDressed;

            // The first draw takes what the switch costs, and what the driver had left to do of the one before.
            window.Poll(game.App);
            window.Draw(game.App);
            long start = Stopwatch.GetTimestamp();
            window.Draw(game.App);
            return Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>The most draw calls that a frame took in some seconds of play.</summary>
    public static int CountCalls(GameWindow window, int items)
    {
        using var game = new GameDriver(new() { Window = window });
        var board = new BusyBoard(game, items);
        game.PaintSprites();

        int most = 0;
        for (int frame = 0; frame < CountedFrames * FramesBetweenCounts; frame++)
        {
            board.Tend();
            game.Step();
            if (frame % FramesBetweenCounts != 0 || game.Dialogs.CurrentOpenMSG != "")
                continue;

            window.Draw(game.App);
            most = Math.Max(most, window.DrawCalls);
        }

        return most;
    }

    private static bool IsDressing(Component part) =>
        part is MeshRenderer renderer ? renderer.Mesh != CoinModel.Mesh : part is Renderer or Canvas or SceneLighting;
}
