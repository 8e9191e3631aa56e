using System.Diagnostics;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>Runs an app in a window in real time, pausing it while the player is elsewhere.</summary>
public sealed class GameLoop(GameWindow window, App app)
{
    private const int PausedFrameRate = 10;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameStart;
    private TimeSpan nextFrameDue;
    private bool hasHadFocus;
    private string? shownScene;
    private bool hasShown;

    /// <summary>Raised once, when the first frame is on the screen.</summary>
    public event Action? Shown;

    /// <summary>
    /// Returns when the window is closed, the app asks to quit, or <paramref name="stop"/> is cancelled.
    /// </summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && !app.IsQuitRequested && !window.IsCloseRequested)
        {
            window.Poll(app);
            FollowFocus();
            window.ForwardInput(app);

            var previousStart = frameStart;
            frameStart = clock.Elapsed;
            app.Frame((float)(frameStart - previousStart).TotalSeconds);
            TidyAfterLoading();
            if (!window.IsMinimised)
                Draw();
            WaitForNextFrame();
        }
    }

    private void Draw()
    {
        window.Draw(app);
        if (hasShown)
            return;

        hasShown = true;
        Shown?.Invoke();
    }

    private void FollowFocus()
    {
        // Without a window manager focus may never come, and the game must still run.
        hasHadFocus |= window.IsFocused;
        if (window.IsMinimised || (hasHadFocus && !window.IsFocused))
        {
            app.SetFocused(false);
            app.SetPaused(true);
        }
        else
        {
            app.SetPaused(false);
            app.SetFocused(true);
        }
    }

    /// <summary>Loading leaves much garbage, and a pause is not felt before a scene is first drawn.</summary>
    private void TidyAfterLoading()
    {
        if (shownScene is not null && shownScene != app.Scenes.ActiveScene)
            ProcessMemory.Shrink();
        shownScene = app.Scenes.ActiveScene;
    }

    private void WaitForNextFrame()
    {
        int rate = app.IsPaused ? PausedFrameRate : Math.Max(app.Time.TargetFrameRate, 1);
        nextFrameDue += TimeSpan.FromSeconds(1.0 / rate);
        var spare = nextFrameDue - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            nextFrameDue -= spare;
    }
}
