namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>A column that lists its objects from <see cref="rowStart"/> on and has a default for other rows.</summary>
public sealed class ObjectListDataColumn<T> : IDataColumn<T?>
    where T : class
{
    public T? defaultValue;
    public int rowStart;
    public List<T>? valueList;

    public T? GetValue(int row)
    {
        int index = row - rowStart;
        return index >= 0 && index < valueList?.Count ? valueList[index] : defaultValue;
    }
}
