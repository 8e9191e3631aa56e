using System.Collections.Concurrent;

namespace Tessera.Engine.Testing;

/// <summary>An app without a window, on a manual clock and a temporary folder, repeatable for a seed.</summary>
public partial class HeadlessApp : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("amber-grove-");
    private readonly HostServices host;

    /// <param name="seed">Seeds the app's random source.</param>
    /// <param name="configure">Replaces some of the host's services.</param>
    public HeadlessApp(int seed = 1, Func<HostServices, HostServices>? configure = null)
    {
        host = new HostServices
        {
            DataFolder = folder.FullName,
            Clock = new ManualClock(),
            Seed = seed,
            HoldsFramesForBackgroundWork = true,
        };
        host = configure?.Invoke(host) ?? host;
        App = Start();
    }

    public App App { get; private set; }

    public ManualClock Clock => (ManualClock)host.Clock;

    public string DataFolder => host.DataFolder;

    /// <summary>Everything logged, across restarts.</summary>
    public ConcurrentQueue<LogEntry> Log { get; } = new();

    public IEnumerable<LogEntry> Errors => Log.Where(entry => entry.IsError);

    /// <summary>Runs frames of <paramref name="seconds"/> each, moving the wall clock along.</summary>
    public virtual void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            App.Frame(seconds);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-3));

    /// <summary>
    /// Runs until the condition holds, and fails when it does not within that many simulated seconds.
    /// </summary>
    public void RunUntil(Func<bool> condition, double seconds = 30)
    {
        for (double spent = 0; !condition(); spent += FrameSeconds)
        {
            if (spent > seconds)
                throw new TimeoutException($"Still waiting after {seconds} s.\n{string.Join('\n', Errors.Take(3))}");
            Step();
        }
    }

    /// <summary>Runs until a routine has ended and answers its result, or throws its failure.</summary>
    public T Await<T>(Task<T> routine)
    {
        Await((Task)routine);
        return routine.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task routine)
    {
        RunUntil(() => routine.IsCompleted);
        routine.GetAwaiter().GetResult();
    }

    /// <summary>Quits, lets time pass, and starts a new app on the same data folder.</summary>
    public virtual void Restart(TimeSpan after = default)
    {
        App.Dispose();
        Clock.Advance(after);
        App = Start();
    }

    public virtual void Dispose()
    {
        App.Dispose();
        if (Directory.Exists(folder.FullName))
            folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    private App Start()
    {
        var app = new App(host);
        EngineLog.Written += Log.Enqueue;
        return app;
    }
}
