namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>A column of objects that gives one value to each span of rows.</summary>
public sealed class ObjectDataColumn<T> : IDataColumn<T?>
    where T : class
{
    public T? defaultValue;
    public List<Entry> entryList = [];

    public T? GetValue(int row) => entryList.Find(entry => entry.Covers(row)) is { } found ? found.value : defaultValue;

    /// <summary>The value of a span of rows.</summary>
    public sealed class Entry : RowSpan
    {
        public T? value;
    }
}
