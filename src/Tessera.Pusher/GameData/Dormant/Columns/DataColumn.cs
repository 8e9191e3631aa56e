namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>A column of numbers that gives one value to each span of rows.</summary>
public sealed class DataColumn<T> : IDataColumn<T>
    where T : struct
{
    public T? defaultValue;
    public List<Entry> entryList = [];

    public T GetValue(int row) => entryList.Find(entry => entry.Covers(row))?.value ?? defaultValue!.Value;

    /// <summary>The value of a span of rows.</summary>
    public sealed class Entry : RowSpan
    {
        public T value;
    }
}
