namespace Tessera.Pusher.GameData.Columns;

/// <summary>A span of numbers to draw from, both ends included.</summary>
public sealed class Range
{
    public float MinValue;
    public float MaxValue;

    public float Amount => MathF.Abs(MaxValue - MinValue) + 1;
}
