/*
 * Carries points, directions and poses between a local space and the space around it, by rotating
 * and then shifting; the way back relies on a rotation of length 1.
 */
namespace Tessera.Engine.Physics.Solving;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>False when any part is not a number or is infinite, as a rotation of length 0 is once read.</summary>
    public bool IsFinite => Finite.Is(Position) && Finite.Is(Rotation);

    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes its result.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>
    /// The conjugate is the inverse only at length 1.
    /// </summary>
    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + DirectionToWorld(point);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    /// <summary>
    /// The inner rotation applies first, so the factors cannot be swapped.
    /// </summary>
    public Pose ToWorld(in Pose pose) => new(ToWorld(pose.Position), Rotation * pose.Rotation);

    public Pose Shifted(Vector3 localOffset) => new(ToWorld(localOffset), Rotation);

    /// <summary>
    /// A quaternion and its negative are the same turn, so the closer sign counts. Their difference
    /// is about half the angle: a tolerance of 0.01 allows roughly 0.02 radians.
    /// </summary>
    public bool IsNear(in Pose other, float tolerance) =>
        Vector3.DistanceSquared(Position, other.Position) <= tolerance * tolerance
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared())
            <= tolerance * tolerance;
}
