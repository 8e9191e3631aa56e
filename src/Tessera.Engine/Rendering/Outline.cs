namespace Tessera.Engine.Rendering;

/// <summary>Flat shapes centred on the origin, as lists of points for <see cref="MeshBuilder.Extrude"/>.</summary>
public static class Outline
{
    /// <summary>Points along a circle, both ends included; angles are in degrees, anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 8) =>
        Sample(steps + 1, i => centre + Polar(radius, float.Lerp(from, to, (float)i / steps)));

    /// <summary>A regular polygon with a corner at the top; with many corners, a circle.</summary>
    public static Vector2[] Polygon(int corners, float radius) =>
        Sample(corners, i => Polar(radius, 90 + 360f * i / corners));

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        Sample(2 * points, i => Polar(i % 2 == 0 ? radius : innerRadius, 90 + 180f * i / points));

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(new(x, y), radius, 0, 90, steps), .. Arc(new(-x, y), radius, 90, 180, steps),
            .. Arc(new(-x, -y), radius, 180, 270, steps), .. Arc(new(x, -y), radius, 270, 360, steps),
        ];
    }

    /// <summary>Rounds every corner of an outline by cutting it off, <paramref name="passes"/> times over.</summary>
    public static Vector2[] Soften(Vector2[] outline, float cut = 0.25f, int passes = 2) => passes <= 0
        ? outline
        : Soften(
            Sample(2 * outline.Length, i =>
                Vector2.Lerp(outline[i / 2], outline[(i / 2 + 1) % outline.Length], i % 2 == 0 ? cut : 1 - cut)),
            cut,
            passes - 1);

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Splits an anticlockwise outline into triangles by clipping its ears.</summary>
    internal static List<int> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then serves.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }

        return triangles;

        int Corner(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int place)
        {
            var (a, b, c) = (outline[Corner(place - 1)], outline[Corner(place)], outline[Corner(place + 1)]);
            return Turn(a, b, c) > 0 && !left.Select(index => outline[index]).Any(point =>
                point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2[] Sample(int count, Func<int, Vector2> pointAt) =>
        [.. Enumerable.Range(0, count).Select(pointAt)];
}
