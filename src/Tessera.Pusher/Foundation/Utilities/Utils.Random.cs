namespace Tessera.Pusher.Foundation.Utilities;

// Random draws.
public static partial class Utils
{
    public static float Random01() => App.Current.Random.NextSingle();

    /// <summary>A uniform draw between the vector's two components.</summary>
    public static float RangeWithVet2(Vector2 v) => App.Current.Random.Between(v.X, v.Y);

    public static Vector3 RangeVecture2() => new(RangeWithVet2(new(-1, 1)), 0, 0);

    public static T? RandomOne<T>(IReadOnlyList<T> list) => list.Count switch
    {
        0 => default,
        1 => list[0],
        _ => App.Current.Random.Pick(list),
    };

    /// <summary>So many distinct elements; the list itself when it has fewer.</summary>
    public static List<T> RandomList<T>(List<T> data, int returnCount)
    {
        if (data.Count < returnCount)
            return data;

        var shuffled = data.ToList();
        MathUtility.Shuffle(shuffled);
        return shuffled.GetRange(0, returnCount);
    }
}
