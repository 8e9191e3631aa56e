namespace Tessera.Pusher.Resources;

/// <summary>Something that is kept for as long as it has references.</summary>
public abstract class RefCountData(ulong id)
{
    private long m_lastUsedTime = App.Current.Clock.GetTimestamp();

    /// <summary>A path hash, or a bundle id.</summary>
    public ulong Id => id;

    public ulong m_refCount { get; private set; }

    public bool IsRefZero => m_refCount == 0;

    /// <summary>Since the count last changed.</summary>
    public double ElapsedMilliseconds => App.Current.Clock.GetElapsedTime(m_lastUsedTime).TotalMilliseconds;

    public void AddRef() => SetCount(m_refCount + 1);

    public void Release() => SetCount(IsRefZero ? 0 : m_refCount - 1);

    public void MergeRefCount(RefCountData other) => SetCount(m_refCount + other.m_refCount);

    private void SetCount(ulong count) => (m_refCount, m_lastUsedTime) = (count, App.Current.Clock.GetTimestamp());
}
