/*
 * Plays one seeded game for a given time and collects what goes wrong. Play alternates a bot move,
 * the frames up to the next move, and Inspect, where each watcher compares the game with its own
 * expectations and adds to the shared Findings. The bot and the challenges can call Restart, which
 * reboots the game and attaches the watchers to the new server and board. Seconds runs on across
 * restarts, so limits and figures refer to the whole run.
 */
namespace Tessera.Pusher.Playtest.Soak;

/// <summary>A new player's game, the bot that plays it, and the watchers that judge it between moves.</summary>
public sealed class SoakRun : IDisposable
{
    private const float FrameSeconds = 1 / 25f;
    private const double MoveSeconds = 0.5;
    private const double WarmUpMinutes = 10;
    private const double HeapGrowthLimitMegabytes = 10;

    private readonly Ledger ledger;
    private readonly ItemWatch items;
    private readonly StallWatch stalls;
    private readonly Pace pace;
    private readonly Bot bot;
    private readonly Challenges? challenges;
    private double playedBefore;
    private double runStart;
    private double? warmHeap;
    private double heapGrowth;
    private int restarts;

    /// <param name="seed">Seeds the game and the bot.</param>
    /// <param name="isCalm">Keeps the bot to shooting and to taking what is offered.</param>
    /// <param name="playsChallenges">Also plays the daily-money challenges through, from the start.</param>
    public SoakRun(int seed, bool isCalm = false, bool playsChallenges = false)
    {
        Game = new GameDriver(new() { Seed = seed, Boots = false, ShowsTutorial = true });
        ledger = new Ledger(Findings);
        items = new ItemWatch(Findings);
        stalls = new StallWatch(Game, Findings);
        pace = new Pace(Game, () => Seconds);
        bot = new Bot(Game, Findings, new Random(seed), Restart, isCalm);
        // Boot uses all three watchers and the pace, so they must exist by now; the driver was
        // told not to boot by itself for this reason.
        Boot();
        if (playsChallenges)
        {
            challenges = new Challenges(Game, () => Seconds, Restart);
            challenges.Begin();
        }
    }

    public GameDriver Game { get; }

    public Findings Findings { get; } = new();

    /// <summary>
    /// The pace figures have no say here; only findings and heap growth decide.
    /// </summary>
    public bool HasPassed => Findings.IsEmpty && heapGrowth <= HeapGrowthLimitMegabytes;

    private static GameSceneManager Board => GameSceneManager.Instance!;

    /// <summary>The time spent in the game scene, over all runs.</summary>
    private double Seconds => playedBefore + Time.RealNow - runStart;

    public void Play(double minutes)
    {
        for (double end = Seconds + 60 * minutes; Seconds < end;)
        {
            // Set before the move, so any time the bot itself uses counts towards the half second.
            // Less half a frame this is 0.48 s, about twelve steps of 0.04 s.
            double next = Seconds + MoveSeconds - FrameSeconds / 2;
            bot.Move();
            while (Seconds < next)
                Game.Step(seconds: FrameSeconds);
            Inspect();
        }

        if (warmHeap is { } warm)
            heapGrowth = HeapMegabytes() - warm;
    }

    /// <summary>Lets every watcher look at the game as it is now.</summary>
    public void Inspect()
    {
        ledger.Check();
        items.Check(Board);
        stalls.Check(Board);
        pace.Sample();
        challenges?.Check();
        // Taking entries off the queue means that each error is noted once.
        while (Game.Log.TryDequeue(out var entry))
        {
            if (entry.IsError)
                Findings.Note(Fault.Error, entry.ToString());
        }

        // Taken once, at the first inspection from minute 10 on. A shorter run has no baseline,
        // and its growth stays 0.
        if (Seconds >= 60 * WarmUpMinutes)
            warmHeap ??= HeapMegabytes();
    }

    public IEnumerable<(string Name, double Value)> Report() =>
    [
        ("errors", Findings[Fault.Error]),
        ("lost_items", Findings[Fault.LostItem]),
        ("ledger_mismatch", Findings[Fault.LedgerMismatch]),
        ("stalls", Findings[Fault.Stall]),
        ("heap_growth_mb", heapGrowth),
        .. pace.Report(),
        .. challenges?.Report() ?? [],
        ("restarts", restarts),
    ];

    public void Dispose() => Game.Dispose();

    private static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);

    private void Restart(TimeSpan after)
    {
        restarts++;
        // Must precede the new runStart, which Seconds also reads. With 0 played before, a start
        // at 5 and the clock at 65, this stores 60.
        playedBefore = Seconds;
        runStart = Time.RealNow;
        Game.Restart(after);
        // Closes the old board's account of owed and paid items before the new board adds to it;
        // the balances are kept, to be checked after the boot.
        ledger.Settle();
        Boot();
    }

    /// <summary>
    /// The server is watched before the game boots, so that bookings made during the boot reach the
    /// account. The board is watched afterwards, and runStart is set again to leave the boot out of
    /// the play time.
    /// </summary>
    private void Boot()
    {
        ledger.Watch(Game.Server);
        stalls.Watch(Game.Server);
        Game.Boot();
        runStart = Time.RealNow;
        ledger.Watch(Board);
        items.Watch(Board);
        pace.Watch(Board);
        ledger.Check();
    }
}
