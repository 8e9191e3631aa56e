using Newtonsoft.Json;

namespace Tessera.Pusher.GameData.Columns;

/// <summary>A span of numbers to draw from, both ends included.</summary>
public sealed class Range
{
    public float MinValue;
    public float MaxValue;

    public float Amount => MathF.Abs(MaxValue - MinValue) + 1;

    /// <summary>A new draw at every read.</summary>
    [JsonIgnore]
    public float RangeValue => App.Current.Random.Between(MinValue, MaxValue);

    /// <summary>A new draw, rounded; halves go to the even neighbour.</summary>
    [JsonIgnore]
    public int RangeValue2Int => (int)MathF.Round(RangeValue);
}
