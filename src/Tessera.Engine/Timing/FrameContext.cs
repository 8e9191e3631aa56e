using System.Collections.Concurrent;

namespace Tessera.Engine.Timing;

/// <summary>Brings awaits of ordinary tasks back into the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes this the thread's context again; a test runner may have put its own in between.</summary>
    public void Enter() => SetSynchronizationContext(this);

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var entry); left--)
            EngineLog.Guard(static entry => entry.Callback(entry.State), entry);
    }
}
