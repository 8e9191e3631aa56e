namespace Tessera.Pusher.Foundation.Utilities;

/// <summary>Small numeric and list helpers.</summary>
public static class MathUtility
{
    public static bool Approximately(float a, float b, float tolerance) => MathF.Abs(a - b) < tolerance;

    /// <summary>Equal but for the rounding of a few float operations.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    public static void Swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);

    public static long ClampLong(long value, long min, long max) => value < min ? min : Math.Min(value, max);

    public static void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            var k = App.Current.Random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Whether the point, seen along the triangle's normal, lies inside it or on its edge.</summary>
    public static bool CheckPointInTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return normal != Vector3.Zero && IsInside(a, b) && IsInside(b, c) && IsInside(c, a);

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
