namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// The graphics device's copies of engine objects, made on first use and dropped after long disuse, except those that
/// <paramref name="isKept"/> says cannot be made again.
/// </summary>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> create, Func<TSource, bool>? isKept = null)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];
    private int frames;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = create(source);
        }
    }

    /// <summary>Counts one frame.</summary>
    public void Age()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var (source, copy) in copies)
        {
            if (used.Contains(source) || isKept?.Invoke(source) == true)
                continue;

            copy.Dispose();
            copies.Remove(source);
        }

        used.Clear();
    }
}
