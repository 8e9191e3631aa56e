namespace Tessera.Engine.Rendering;

/// <summary>A point of a contour; moving against its mitre by d insets both of its edges by d.</summary>
internal readonly record struct ContourPoint(Vector2 Point, Vector2 Normal, Vector2 Mitre = default);

/// <summary>Finds the normals of a flat line whose outside lies on its right.</summary>
internal static class Contour
{
    private static readonly float SmoothCosine = MathF.Cos(float.DegreesToRadians(46));

    /// <summary>A sharp corner appears twice, once for each edge; a closed line ends where it began.</summary>
    public static List<ContourPoint> Trace(IReadOnlyList<Vector2> line, bool closed)
    {
        var points = WithoutRepeats(line, closed);
        int count = points.Count;
        var traced = new List<ContourPoint>();
        for (int i = 0; i < count; i++)
        {
            var before = EdgeNormal(i > 0 ? i - 1 : closed ? count - 1 : 0);
            var after = EdgeNormal(i < count - 1 || closed ? i : i - 1);
            float cosine = Vector2.Dot(before, after);
            var mitre = (before + after) / MathF.Max(1 + cosine, 0.2f);
            if (cosine >= SmoothCosine)
                traced.Add(new(points[i], Vector2.Normalize(before + after), mitre));
            else
                traced.AddRange(new(points[i], before, mitre), new(points[i], after, mitre));
        }

        if (closed)
            traced.Add(traced[0]);
        return traced;

        Vector2 EdgeNormal(int start)
        {
            var along = Vector2.Normalize(points[(start + 1) % count] - points[start]);
            return new Vector2(along.Y, -along.X);
        }
    }

    private static List<Vector2> WithoutRepeats(IReadOnlyList<Vector2> line, bool closed) =>
        [.. line.Where((point, i) =>
            (i == 0 && !closed) || Vector2.Distance(point, line[(i + line.Count - 1) % line.Count]) > 1e-5f)];
}
