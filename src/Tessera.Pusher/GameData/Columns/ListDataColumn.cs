namespace Tessera.Pusher.GameData.Columns;

/// <summary>A column that lists its values from <see cref="rowStart"/> on and has a default for other rows.</summary>
public sealed class ListDataColumn<T> : IDataColumn<T>
    where T : struct
{
    public T? defaultValue;
    public int rowStart;
    public List<T>? valueList;

    /// <exception cref="InvalidOperationException">The row is not listed and there is no default.</exception>
    public T GetValue(int row)
    {
        int index = row - rowStart;
        return index >= 0 && index < valueList?.Count ? valueList[index] : defaultValue!.Value;
    }

    public T GetValue(long row) => GetValue((int)row);
}
