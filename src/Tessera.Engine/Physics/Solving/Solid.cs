using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tessera.Engine.Physics.Solving;

/// <summary>A collider's geometry as the solver sees it: placed on a body, with its world pose at hand.</summary>
internal sealed class Solid(Collider collider, Geometry geometry, Pose placement) : RigidBodyShape, IComparable<Solid>
{
    /// <summary>How deep a solid may lie in a floor, wall or pusher before it is lifted out.</summary>
    public const float DeepestDent = 0.025f;

    public readonly Collider Collider = collider;
    public readonly Geometry Geometry = geometry;

    /// <summary>The pose relative to the body's object; for scenery, in the world.</summary>
    public readonly Pose Placement = placement;

    private static readonly Geometry Speck = new(GeometryKind.Sphere, new Vector3(0.001f));

    private Pose fromCentreOfMass = placement;

    public Pose Pose { get; private set; }

    /// <summary>The world direction of the geometry's y axis.</summary>
    public Vector3 Axis { get; private set; }

    public JBoundingBox Box { get; private set; }

    public bool IsDynamic => RigidBody.Data.MotionType == MotionType.Dynamic;

    /// <summary>Orders by age. The solver finds solids in an order that differs from one process to the next.</summary>
    public int CompareTo(Solid? other) => ShapeId.CompareTo(other!.ShapeId);

    public void CentreOn(Vector3 centreOfMass) =>
        fromCentreOfMass = Placement with { Position = Placement.Position - centreOfMass };

    public void Place(in Pose body)
    {
        Pose = body.ToWorld(fromCentreOfMass);
        Axis = Pose.DirectionToWorld(Vector3.UnitY);
        var reach = Geometry.Reach(Pose.Rotation);
        Box = new JBoundingBox(Pose.Position - reach, Pose.Position + reach);
    }

    /// <summary>Moves the whole body a little, keeping the contacts that a teleport would discard.</summary>
    public void ShiftBody(Vector3 offset)
    {
        RigidBody.Data.Position += (JVector)offset;
        foreach (var shape in RigidBody.Shapes)
            RigidBody.World.DynamicTree.Update(shape);
    }

    /// <summary>Shifts the body if this solid lies too deep in a box that does not give way.</summary>
    public void LiftOutOf(Solid slab)
    {
        var face = BoxFace.Nearest(slab, this);
        if (face.Depth <= DeepestDent)
            return;

        JVector normal = face.Normal;
        float depth = face.Level - Vector3.Dot(Furthest(-face.Normal), face.Normal);
        if ((!face.IsOverhung || slab.Penetrates(this, out _, out _, out normal, out depth)) && depth > DeepestDent)
            ShiftBody(normal * (depth - DeepestDent));
    }

    /// <summary>Searches for the deepest points of an overlap; the normal points at the other solid.</summary>
    /// <param name="refinedBeyond">Overlaps deeper than this are searched again, exactly.</param>
    public bool Penetrates(
        Solid other, out JVector own, out JVector others, out JVector normal, out float depth,
        float refinedBeyond = 0.02f) =>
        NarrowPhase.MprEpa(
            Geometry, other.Geometry, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position,
            out own, out others, out normal, out depth, refinedBeyond);

    public JBoundingBox Bounds(float margin) => new(Box.Min - new JVector(margin), Box.Max + new JVector(margin));

    /// <summary>The bounds of a journey along a path that ended at the present pose.</summary>
    public JBoundingBox BoundsAlong(Vector3 path) =>
        new((Vector3)Box.Min - Vector3.MaxNative(path, default), (Vector3)Box.Max - Vector3.MinNative(path, default));

    /// <summary>Whether a step along this path is long enough to skip over something.</summary>
    public bool OutrunsItself(Vector3 path) => path.LengthSquared() > Geometry.HalfThickness * Geometry.HalfThickness;

    public Vector3 Furthest(Vector3 direction) => Pose.ToWorld(Geometry.Furthest(Pose.DirectionToLocal(direction)));

    public bool Overlaps(Solid other) =>
        BoxContains(other.Pose.Position) || NarrowPhase.Overlap(
            Geometry, other.Geometry, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    /// <summary>
    /// Whether this solid ran into the other on a path that ended at the present pose, and after what share of that
    /// path. If they touched from the start, it counts only when the centre ran into it too, and from a little before.
    /// </summary>
    public bool RanInto(Solid other, Vector3 path, out float share)
    {
        share = 1;
        if (!OutrunsItself(path) || !Sweep(Geometry, other, path, out share))
            return false;
        if (share > 0)
            return true;
        if (!Sweep(Speck, other, path, out share) || share <= 0)
            return false;

        share = MathF.Max(0, share - Geometry.HalfThickness / path.Length());
        return true;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = fromCentreOfMass.ToWorld(Geometry.Furthest(fromCentreOfMass.DirectionToLocal(direction)));

    public override void GetCenter(out JVector point) => point = fromCentreOfMass.Position;

    // The solver calls this whenever the body has moved, which makes it the place to renew the world pose.
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Place(new Pose(position, orientation));
        box = Box;
    }

    private bool Sweep(in Geometry moving, Solid other, Vector3 path, out float share) =>
        NarrowPhase.Sweep(
            moving, other.Geometry, Pose.Rotation, other.Pose.Rotation, Pose.Position - path, other.Pose.Position,
            path, JVector.Zero, out _, out _, out _, out share) && share <= 1;

    private bool BoxContains(Vector3 point) =>
        Geometry.Kind == GeometryKind.Box && Vector3.LessThanAll(Vector3.Abs(Pose.ToLocal(point)), Geometry.HalfSize);
}
