namespace Tessera.Pusher.Resources.Requests;

/// <summary>What a caller polls while its request is under way.</summary>
public abstract class ResourceHandleBase
{
    public bool isDone { get; protected set; }

    public float progress => isDone ? 1 : 0;

    /// <summary>The caller has given up, and is handed nothing.</summary>
    public bool isInterrupt { get; private set; }

    /// <summary>Gives up, and gives back whatever the handle still holds.</summary>
    public virtual void Clear() => (isInterrupt, isDone) = (true, false);
}
