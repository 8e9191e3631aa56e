/*
 * Ties R3 to the frame loop: the constructor makes this object R3's default frame provider and its
 * game clock the default time provider. Each Tick advances real time, then game time, and only
 * then runs the registered work items, keeping those whose MoveNext answers true. The static
 * properties read the streams of the current app.
 */
using R3;

namespace Tessera.Engine.Timing;

/// <summary>The clocks for reactive streams. An operator that is given none counts game time.</summary>
public sealed class Streams : FrameProvider
{
    private readonly FrameClock time;
    private readonly FrameTimeProvider gameTime;
    private readonly FrameTimeProvider realTime;
    private readonly List<IFrameRunnerWorkItem> perFrame = [];

    internal Streams(FrameClock time)
    {
        this.time = time;
        gameTime = new FrameTimeProvider(() => time.Now);
        realTime = new FrameTimeProvider(() => time.RealNow);
        ObservableSystem.DefaultFrameProvider = this;
        ObservableSystem.DefaultTimeProvider = gameTime;
        ObservableSystem.RegisterUnhandledExceptionHandler(EngineLog.Exception);
    }

    /// <summary>Stands still at time scale 0.</summary>
    public static TimeProvider GameTime => App.Current.Streams.gameTime;

    public static TimeProvider RealTime => App.Current.Streams.realTime;

    public override long GetFrameCount() => time.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => perFrame.Add(callback);

    internal void Tick()
    {
        realTime.Tick();
        gameTime.Tick();

        // Work registered during the pass lands at or past count, so it first runs in the next
        // tick. An item that throws is not kept.
        int count = perFrame.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            try
            {
                if (perFrame[i].MoveNext(time.FrameCount))
                    perFrame[kept++] = perFrame[i];
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }

        perFrame.RemoveRange(kept, count - kept);
    }
}
