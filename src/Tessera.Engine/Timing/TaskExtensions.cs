namespace Tessera.Engine.Timing;

/// <summary>The way to start a routine without awaiting it.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the routine run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task routine)
    {
        await routine.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (routine.Exception is { } failure)
            EngineLog.Exception(failure.InnerException ?? failure);
    }
}
