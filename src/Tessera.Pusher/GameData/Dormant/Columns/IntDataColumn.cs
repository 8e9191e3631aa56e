namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>An interpolated column of whole numbers; halves round to even.</summary>
public sealed class IntDataColumn : LerpDataColumn<int>
{
    protected override int Lerp(int start, int end, float t) => (int)MathF.Round(start * (1 - t) + end * t);
}
