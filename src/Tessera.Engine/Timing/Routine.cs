namespace Tessera.Engine.Timing;

/// <summary>The handle of an asynchronous routine that can be stopped. A failure ends it and is logged.</summary>
public sealed class Routine
{
    private readonly CancellationTokenSource stop;

    private Routine(CancellationToken lifetime) => stop = CancellationTokenSource.CreateLinkedTokenSource(lifetime);

    public bool IsRunning => !HasEnded && !stop.IsCancellationRequested;

    private bool HasEnded { get; set; }

    /// <summary>Runs <paramref name="body"/> up to its first wait. It must pass its token to every wait.</summary>
    public static Routine Start(Func<CancellationToken, Task> body, CancellationToken lifetime = default)
    {
        var routine = new Routine(lifetime);
        routine.Run(body).Forget();
        return routine;
    }

    public void Stop()
    {
        if (!HasEnded)
            stop.Cancel();
    }

    private async Task Run(Func<CancellationToken, Task> body)
    {
        try
        {
            await body(stop.Token);
        }
        finally
        {
            HasEnded = true;
            stop.Dispose();
        }
    }
}
