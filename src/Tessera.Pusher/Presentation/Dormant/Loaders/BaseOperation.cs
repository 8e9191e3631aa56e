namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Work that the <see cref="AsyncController"/> starts and a routine waits for.</summary>
public abstract class BaseOperation
{
    public abstract bool IsDone();

    /// <summary>Answers whether it must be called again in the next frame.</summary>
    public virtual bool Update() => false;

    public Wait Completion(CancellationToken token = default) => Wait.Until(IsDone, token);
}
