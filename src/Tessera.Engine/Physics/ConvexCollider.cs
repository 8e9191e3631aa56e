namespace Tessera.Engine.Physics;

/// <summary>The convex hull of a few dozen points at most; its cost grows with their number.</summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>In the object's space, not all in one plane.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        init => (field, Middle) = (value, value.Aggregate(Vector3.Add) / value.Count);
    }

    private protected override Geometry Shape(Vector3 scale)
    {
        Vector3[] points = [.. Points.Select(point => (point - Middle) * scale)];
        return new Geometry(GeometryKind.Hull, points.Select(Vector3.Abs).Aggregate(Vector3.Max), points);
    }
}
