namespace Tessera.Engine.Maths;

/// <summary>The random draws that games ask for.</summary>
public static class RandomExtensions
{
    /// <summary>A uniform value between two bounds, given in either order.</summary>
    public static float Between(this Random random, float from, float to) => float.Lerp(from, to, random.NextSingle());

    /// <summary>A uniform point in the box between two corners.</summary>
    public static Vector3 Between(this Random random, Vector3 from, Vector3 to) =>
        new(random.Between(from.X, to.X), random.Between(from.Y, to.Y), random.Between(from.Z, to.Z));

    /// <summary>A uniform direction.</summary>
    public static Vector3 OnUnitSphere(this Random random)
    {
        float z = random.Between(-1, 1);
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    public static Vector3 InUnitSphere(this Random random) => random.OnUnitSphere() * MathF.Cbrt(random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>One item, with a chance in proportion to its weight; none when no item has a positive weight.</summary>
    public static T? PickByWeight<T>(this Random random, IEnumerable<T> items, Func<T, int> weightOf)
        where T : class
    {
        var candidates = items.Where(item => weightOf(item) > 0).ToList();
        int remaining = random.Next(candidates.Sum(weightOf));
        return candidates.Find(item => (remaining -= weightOf(item)) < 0);
    }
}
