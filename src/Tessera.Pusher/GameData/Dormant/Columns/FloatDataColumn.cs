namespace Tessera.Pusher.GameData.Dormant.Columns;

/// <summary>An interpolated column of fractions.</summary>
public sealed class FloatDataColumn : LerpDataColumn<float>
{
    protected override float Lerp(float start, float end, float t) => start * (1 - t) + end * t;
}
