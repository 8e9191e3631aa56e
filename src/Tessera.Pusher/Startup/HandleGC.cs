namespace Tessera.Pusher.Startup;

/// <summary>Collects garbage every hundredth frame.</summary>
public sealed class HandleGC : Component
{
    private const int FrameInterval = 100;

    /// <summary>A full collection that runs beside the frame loop, so that it causes no hitch.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    protected override void OnFrame()
    {
        if (Time.FrameCount % FrameInterval == 0)
            Collect();
    }
}
