namespace Tessera.Pusher.GameData.Columns;

/// <summary>A table column that holds a value for each row of a many-row item, such as each of its levels.</summary>
public interface IDataColumn<out T>
{
    T GetValue(int row);
}
