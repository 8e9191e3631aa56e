namespace Tessera.Pusher.Resources.Requests;

/// <summary>How urgent a request is.</summary>
public enum LoadingPriority
{
    Low,
    Normal,
    High,
}

/// <summary>The work of producing something for one path, in three steps that a loader spreads over frames.</summary>
public abstract class RequestBase<TData>(ulong pathHash, LoadingPriority priority)
    where TData : class
{
    private long m_startTime = App.Current.Clock.GetTimestamp();

    public event Action<RequestBase<TData>>? OnLoadDone;

    public ulong Id => pathHash;

    public LoadingPriority m_priority => priority;

    /// <summary>What was produced; none before the end, and after a failure.</summary>
    public TData? asset { get; protected set; }

    /// <summary>Milliseconds from the start to the end.</summary>
    public double costTime { get; private set; }

    /// <summary>Starts the work; false when there is nothing to wait for.</summary>
    public virtual bool TryLoad()
    {
        m_startTime = App.Current.Clock.GetTimestamp();
        return true;
    }

    public virtual bool IsDone() => true;

    /// <summary>Hands out the result; false asks to go on in the next frame.</summary>
    public virtual bool LoadDone()
    {
        costTime = App.Current.Clock.GetElapsedTime(m_startTime).TotalMilliseconds;
        OnLoadDone?.Invoke(this);
        return true;
    }
}
