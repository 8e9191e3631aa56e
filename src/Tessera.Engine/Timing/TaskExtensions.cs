namespace Tessera.Engine.Timing;

/// <summary>The way to start a routine without awaiting it.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the routine run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task routine) => _ = LogFailure(routine);

    // Not async void: a context that counts those would wait for a routine that the end of the app cut short.
    private static async Task LogFailure(Task routine)
    {
        await routine.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (routine.Exception is { } failure)
            EngineLog.Exception(failure.InnerException ?? failure);
    }
}
