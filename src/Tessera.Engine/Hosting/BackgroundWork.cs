namespace Tessera.Engine.Hosting;

/// <summary>Runs work on the thread pool and hands each result to the main thread at the start of a frame.</summary>
public sealed class BackgroundWork : IDisposable
{
    private readonly List<(Task Work, Action Deliver)> running = [];
    private readonly CancellationTokenSource ended = new();

    /// <summary>
    /// Makes each frame wait for the work begun before it, so that a run on a manual clock stays repeatable.
    /// </summary>
    public bool HoldsFrames { get; set; }

    public Task<T> Run<T>(Func<T> work) => Run(_ => Task.FromResult(work()));

    /// <summary>Starts work from the main thread. Its token is cancelled when the app ends.</summary>
    public Task<T> Run<T>(Func<CancellationToken, Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        var task = Task.Run(() => work(ended.Token));
        running.Add((task, () => result.SetFromTask(task)));
        return result.Task;
    }

    public void Dispose() => ended.Cancel();

    internal void DeliverResults()
    {
        // Work that a delivery starts is appended, and belongs to the next frame.
        for (int index = 0, unseen = running.Count; unseen > 0; unseen--)
        {
            var (work, deliver) = running[index];
            if (HoldsFrames)
                Task.WaitAny(work);

            if (work.IsCompleted)
            {
                running.RemoveAt(index);
                deliver();
            }
            else
            {
                index++;
            }
        }
    }
}
