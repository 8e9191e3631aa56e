namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>A column whose values run evenly from a start to an end over each span of rows.</summary>
public abstract class LerpDataColumn<T> : IDataColumn<T>
    where T : struct
{
    public T? defaultValue;
    public List<Entry> entryList = [];

    public T GetValue(int row)
    {
        if (entryList.Find(entry => entry.Covers(row)) is not { } span)
            return defaultValue!.Value;

        return span.rowStart == span.rowEnd
            ? span.startValue
            : Lerp(span.startValue, span.endValue, (float)(row - span.rowStart) / (span.rowEnd - span.rowStart));
    }

    protected abstract T Lerp(T start, T end, float t);

    /// <summary>The values at the two ends of a span of rows.</summary>
    public sealed class Entry : RowSpan
    {
        public T startValue;
        public T endValue;
    }
}
