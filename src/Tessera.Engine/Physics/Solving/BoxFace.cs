namespace Tessera.Engine.Physics.Solving;

/// <summary>The face of a box through which another solid would leave it soonest.</summary>
/// <param name="Normal">The face's outward direction in the world.</param>
/// <param name="Level">How far along the normal the face lies.</param>
/// <param name="Depth">How far the solid's bounds reach through the face; negative while they are clear of it.</param>
/// <param name="IsOverhung">Whether they pass one of its edges, so that it is not like an endless plane.</param>
/// <param name="Axis">The box's own axis that the normal lies along.</param>
internal readonly record struct BoxFace(Vector3 Normal, float Level, float Depth, bool IsOverhung, int Axis)
{
    /// <summary>How far inside the face's edges a point must lie to be held by the face alone.</summary>
    private const float Clearance = 0.02f;

    public static BoxFace Nearest(Solid box, Solid solid)
    {
        var centre = box.Pose.ToLocal(solid.Pose.Position);
        var reach = solid.Geometry.Reach(Quaternion.Conjugate(box.Pose.Rotation) * solid.Pose.Rotation);
        var depths = box.Geometry.HalfSize + reach - Vector3.Abs(centre);
        int axis = depths.X < depths.Y ? (depths.X < depths.Z ? 0 : 2) : (depths.Y < depths.Z ? 1 : 2);
        var normal = box.Pose.DirectionToWorld(Vector3.Zero.WithElement(axis, MathF.CopySign(1, centre[axis])));
        return new BoxFace(
            normal,
            Level: Vector3.Dot(box.Pose.Position, normal) + box.Geometry.HalfSize[axis],
            Depth: depths[axis],
            IsOverhung: Vector3.GreaterThanAny((2 * reach - depths).WithElement(axis, 0), Vector3.Zero),
            Axis: axis);
    }

    /// <summary>Whether all the points lie over the face of the box, clear of its edges.</summary>
    public bool Holds(Solid box, ReadOnlySpan<Vector3> points)
    {
        var inside = (box.Geometry.HalfSize - new Vector3(Clearance)).WithElement(Axis, float.MaxValue);
        foreach (var point in points)
        {
            if (Vector3.GreaterThanAny(Vector3.Abs(box.Pose.ToLocal(point)), inside))
                return false;
        }

        return true;
    }
}
