using System.Diagnostics;
using Tessera.Pusher.Desktop.Windowing;
using Tessera.Pusher.Scenes.Models;

namespace Tessera.Pusher.Playtest;

/// <summary>What it costs to draw a scene whole, and to draw nothing but its coins, in the same window.</summary>
internal sealed record DrawCost(TimeSpan Whole, TimeSpan BareCoins, int DrawCalls)
{
    private const int WarmUpFrames = 10;
    private const int Frames = 60;

    /// <summary>Leaves the scene stripped down to its coins.</summary>
    public static DrawCost Measure(GameWindow window, App app)
    {
        var whole = MedianDraw(window, app);
        int drawCalls = window.DrawCalls;

        app.Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        app.Stage.Lighting?.ShadowStrength = 0;
        foreach (var renderer in app.Scenes.FindAll<Renderer>())
            renderer.Enabled &= renderer is MeshRenderer { Mesh: var mesh } && mesh == CoinModel.Mesh;
        return new DrawCost(whole, MedianDraw(window, app), drawCalls);
    }

    private static TimeSpan MedianDraw(GameWindow window, App app)
    {
        List<TimeSpan> times = [];
        for (int frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            window.Poll(app);
            long start = Stopwatch.GetTimestamp();
            window.Draw(app);
            times.Add(Stopwatch.GetElapsedTime(start));
        }

        return times.Skip(WarmUpFrames).Order().ElementAt(Frames / 2);
    }
}
