using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// Takes a fast body back to the first thing it met during a step. It keeps its velocity, so that the next step sees an
/// ordinary collision, with its bounce and its event.
/// </summary>
internal sealed class TunnelGuard(World world, LayerMatrix layers)
{
    /// <summary>How far the body is left inside what it met, so that the contact is sure to be found.</summary>
    private const float Bite = 0.015f;

    /// <summary>Added to the way that a slab went in the step, so that its bounds hold all that it may dent.</summary>
    private const float SlabMargin = 0.05f;

    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<(Solid Slab, JBoundingBox Bounds)> slabs = [];

    /// <summary>
    /// Finds the boxes that do not give way, in the order of their age. There are a few dozen at most, so a look at
    /// each is cheaper than a search of the tree, which holds every item too.
    /// </summary>
    public void FindSlabs(List<Collider> colliders, float step)
    {
        slabs.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Solid is { Geometry.Kind: GeometryKind.Box, RigidBody: not null, IsDynamic: false } slab)
                slabs.Add((slab, slab.Bounds(SlabMargin + Travel(slab, step))));
        }

        slabs.Sort(static (a, b) => a.Slab.CompareTo(b.Slab));
    }

    /// <summary>Checks a solid whose body began the step with its centre of mass at the given start.</summary>
    public void HoldBack(Solid solid, Vector3 start, float step)
    {
        ref var body = ref solid.RigidBody.Data;
        Vector3 path = (Vector3)body.Position - start;
        float swing = body.AngularVelocity.Length() * step * solid.Geometry.HalfSize.Length();
        if (path.Length() + swing <= Solid.DeepestDent)
            return;

        var bounds = solid.BoundsAlong(path);
        if (solid.OutrunsItself(path))
            TakeBack(solid, path, bounds, step);

        // The sweep knows nothing of spin, which can drive a rim deep into a slab that was not touched before.
        foreach (var (slab, reach) in slabs)
        {
            if (!JBoundingBox.Disjoint(bounds, reach) && CanHit(solid, slab))
                solid.LiftOutOf(slab);
        }
    }

    private static float Travel(Solid slab, float step)
    {
        ref var body = ref slab.RigidBody.Data;
        return (body.Velocity.Length() + body.AngularVelocity.Length() * slab.Geometry.HalfSize.Length()) * step;
    }

    private static Vector3 Overshoot(Solid solid, Solid other, Vector3 path) =>
        solid.RanInto(other, path, out float share) ? path * MathF.Max(0, 1 - share - Bite / path.Length()) : default;

    private void TakeBack(Solid solid, Vector3 path, JBoundingBox bounds, float step)
    {
        nearby.Clear();
        world.DynamicTree.Query(nearby, bounds);
        nearby.Sort(static (a, b) => ((Solid)a).CompareTo((Solid)b));

        var excess = Vector3.Zero;
        foreach (Solid other in nearby)
        {
            // Of two bodies that met, the faster one is taken back. Most neighbours lie beyond its way, as a box shows.
            Vector3 otherPath = other.RigidBody.Data.Velocity * step;
            if (!CanHit(solid, other) || (other.IsDynamic && otherPath.LengthSquared() > path.LengthSquared()) ||
                JBoundingBox.Disjoint(solid.BoundsAlong(path - otherPath), other.Box))
            {
                continue;
            }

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
