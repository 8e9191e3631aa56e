namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>The rows, both ends included, that an entry of a column applies to.</summary>
public abstract class RowSpan
{
    public int rowStart;
    public int rowEnd;

    public bool Covers(int row) => row >= rowStart && row <= rowEnd;
}
