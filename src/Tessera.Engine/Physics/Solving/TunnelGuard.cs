using Jitter2;
using Jitter2.Collision;

namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// Takes a fast body back to the first thing it met during a step. It keeps its velocity, so that the next step sees an
/// ordinary collision, with its bounce and its event.
/// </summary>
internal sealed class TunnelGuard(World world, LayerMatrix layers)
{
    /// <summary>How far the body is left inside what it met, so that the contact is sure to be found.</summary>
    private const float Bite = 0.015f;

    private readonly List<IDynamicTreeProxy> nearby = [];

    /// <summary>Checks a solid whose body began the step with its centre of mass at the given start.</summary>
    public void HoldBack(Solid solid, Vector3 start, float step)
    {
        ref var body = ref solid.RigidBody.Data;
        Vector3 path = (Vector3)body.Position - start;
        float swing = body.AngularVelocity.Length() * step * solid.Geometry.HalfSize.Length();
        if (path.Length() + swing <= Solid.DeepestDent)
            return;

        nearby.Clear();
        world.DynamicTree.Query(nearby, solid.BoundsAlong(path));
        nearby.Sort(static (a, b) => ((Solid)a).CompareTo((Solid)b));
        if (solid.OutrunsItself(path))
            TakeBack(solid, path, step);

        // The sweep knows nothing of spin, which can drive a rim deep into a slab that was not touched before.
        foreach (Solid other in nearby)
        {
            if (other is { IsDynamic: false, Geometry.Kind: GeometryKind.Box } && CanHit(solid, other))
                solid.LiftOutOf(other);
        }
    }

    private static Vector3 Overshoot(Solid solid, Solid other, Vector3 path) =>
        solid.RanInto(other, path, out float share) ? path * MathF.Max(0, 1 - share - Bite / path.Length()) : default;

    private void TakeBack(Solid solid, Vector3 path, float step)
    {
        var excess = Vector3.Zero;
        foreach (Solid other in nearby)
        {
            // Of two bodies that met, the faster one is taken back.
            Vector3 otherPath = other.RigidBody.Data.Velocity * step;
            if (!CanHit(solid, other) || (other.IsDynamic && otherPath.LengthSquared() > path.LengthSquared()))
                continue;

            var overshoot = Overshoot(solid, other, path - otherPath);
            if (overshoot.LengthSquared() > excess.LengthSquared())
                excess = overshoot;
        }

        if (excess != Vector3.Zero)
            solid.ShiftBody(-excess);
    }

    private bool CanHit(Solid solid, Solid other) =>
        other.RigidBody != solid.RigidBody && layers.Meet(solid.Collider, other.Collider);
}
