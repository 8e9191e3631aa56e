using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessera.Engine.Physics.Solving;

internal enum GeometryKind
{
    Box,
    Cylinder,
    Sphere,
    Hull,
}

/// <summary>A convex solid around the origin, with its scale already applied. Cylinders stand along y.</summary>
internal readonly record struct Geometry(GeometryKind Kind, Vector3 HalfSize, Vector3[]? Points = null)
    : ISupportMappable
{
    public float Radius => HalfSize.X;

    public float HalfHeight => HalfSize.Y;

    public float HalfThickness { get; } = MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    /// <summary>A hull counts as its bounding box, here and in <see cref="UnitInertia"/>.</summary>
    public float Volume => HalfSize.X * HalfSize.Y * HalfSize.Z * Kind switch
    {
        GeometryKind.Cylinder => 2 * MathF.PI,
        GeometryKind.Sphere => 4 * MathF.PI / 3,
        _ => 8,
    };

    /// <summary>The moments of inertia about the three axes for a mass of 1.</summary>
    public Vector3 UnitInertia
    {
        get
        {
            var spread = HalfSize * HalfSize / Kind switch
            {
                GeometryKind.Cylinder => new Vector3(4, 3, 4),
                GeometryKind.Sphere => new Vector3(5),
                _ => new Vector3(3),
            };
            return new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        }
    }

    /// <summary>How far a cylinder extends along a direction that makes the given cosine with its axis.</summary>
    public float CylinderReach(float cosine) =>
        HalfHeight * MathF.Abs(cosine) + Radius * MathF.Sqrt(MathF.Abs(1 - cosine * cosine));

    /// <summary>How far the solid extends along x, y and z when it is rotated; for a hull, at most.</summary>
    public Vector3 Reach(Quaternion rotation)
    {
        var axis = Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation));
        return Kind switch
        {
            GeometryKind.Cylinder =>
                HalfHeight * axis + Radius * Vector3.SquareRoot(Vector3.Abs(Vector3.One - axis * axis)),
            GeometryKind.Sphere => HalfSize,
            _ => HalfSize.X * Vector3.Abs(Vector3.Transform(Vector3.UnitX, rotation)) + HalfSize.Y * axis
                + HalfSize.Z * Vector3.Abs(Vector3.Transform(Vector3.UnitZ, rotation)),
        };
    }

    /// <summary>The point that lies furthest along a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        switch (Kind)
        {
            case GeometryKind.Cylinder:
                float across = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
                float toRim = across > 1e-12f ? Radius / across : 0;
                return new Vector3(direction.X * toRim, MathF.CopySign(HalfHeight, direction.Y), direction.Z * toRim);
            case GeometryKind.Box:
                return Vector3.CopySign(HalfSize, direction);
            case GeometryKind.Sphere:
                return direction * (Radius / MathF.Max(direction.Length(), 1e-12f));
            default:
                return FurthestOf(Points!, direction);
        }
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 FurthestOf(Vector3[] points, Vector3 direction)
    {
        var furthest = points[0];
        foreach (var point in points)
        {
            if (Vector3.Dot(point - furthest, direction) > 0)
                furthest = point;
        }

        return furthest;
    }
}
