namespace Tessera.Engine;

/// <summary>
/// One run of the program: owns the scenes, clocks and platform services, and steps them frame by frame.
/// </summary>
public sealed class App : IDisposable
{
    private static App? current;

    private readonly FrameContext context = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private bool hasQuit;

    /// <summary>
    /// Starts a new run and makes it <see cref="Current"/>; a run that is still going is ended first.
    /// </summary>
    public App(HostServices host)
    {
        current?.Dispose();
        current = this;
        context.Enter();
        EngineLog.Reset();

        Host = host;
        Random = host.Seed is { } seed ? new Random(seed) : new Random();
        Preferences = new Preferences(Path.Combine(host.DataFolder, Preferences.FileName));
        Assets = new AssetStore(host.ContentFolder);
        Background = new BackgroundWork { HoldsFrames = host.HoldsFramesForBackgroundWork };
        Http = new Http(host.HttpHandler, Background);
        Streams = new Streams(Time);
        Fonts = new FontChain(Assets);
        Sprites = new SpriteStore(Assets, Background);
        Ui = new UiSystem(this);
        Audio.Paused = false;
        Assets.AddLoader(path => AudioClip.Load(Assets, path));
        Starting?.Invoke();
    }

    /// <summary>Raised for every new run, so that class-wide values can go back to their defaults.</summary>
    public static event Action? Starting;

    /// <summary>Raised after the components have heard of the quit, while every service still works.</summary>
    public event Action? Quitting;

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    public static bool IsRunning => current is not null;

    public HostServices Host { get; }

    public SceneManager Scenes { get; } = new();

    public FrameClock Time { get; } = new();

    /// <summary>The wall clock.</summary>
    public TimeProvider Clock => Host.Clock;

    public Random Random { get; }

    public AssetStore Assets { get; }

    public Preferences Preferences { get; }

    public PhysicsWorld Physics { get; } = new();

    public InputState Input { get; } = new();

    public Screen Screen { get; } = new();

    public Stage Stage { get; } = new();

    public UiSystem Ui { get; }

    public SpriteStore Sprites { get; }

    public FontChain Fonts { get; }

    public IAudioOutput Audio => Host.Audio;

    public Http Http { get; }

    public BackgroundWork Background { get; }

    public Streams Streams { get; }

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsQuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>. A paused app stands still.</summary>
    public void Frame(float realSeconds)
    {
        if (IsPaused || hasQuit)
            return;

        context.Enter();
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Scenes.ApplyPendingLoad();
        Background.DeliverResults();
        context.RunPosted();
        Lifecycle.StartPending();
        Ui.RoutePointer();

        while (Time.TakePhysicsStep())
        {
            Lifecycle.Run(FramePhase.PhysicsStep);
            Physics.Step(Time);
        }

        Lifecycle.Run(FramePhase.Frame);
        Scheduler.ResumeFrame(Time);
        Streams.Tick();
        Tweens.Advance(Time);
        Lifecycle.Run(FramePhase.LateFrame);
        Scheduler.ResumeEndOfFrame(Time);

        // What appeared late in the frame starts before it is first drawn.
        Lifecycle.StartPending();
        Lifecycle.DestroyPending();
        Ui.RebuildLayout();
        Preferences.Save();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Audio.Paused = paused;
        Broadcast(component => component.NotifyPause(paused));
        Preferences.Save();
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        Broadcast(component => component.NotifyFocus(focused));
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run: pause, quit, then every object is disabled and destroyed.</summary>
    public void Dispose()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        context.Enter();
        SetPaused(true);
        Broadcast(component => component.NotifyQuit());
        EngineLog.Guard(Quitting);
        Scenes.DestroyAll();

        Preferences.Save();
        Background.Dispose();
        Http.Dispose();
        Fonts.Dispose();
        Physics.Dispose();
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void Broadcast(Action<Component> notify)
    {
        context.Enter();
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.IsActiveAndEnabled)
                EngineLog.Guard(notify, component);
        }
    }
}
