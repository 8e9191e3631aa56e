using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tessera.Engine.Physics.Solving;

/// <summary>
/// Finds the contact points of two solids in the solver's stead. Nearly every pair on a board is a coin lying on a
/// slab, on a coin or beside one, and those have closed forms that are steadier and far cheaper than a general search.
/// </summary>
internal sealed class ContactFinder(World world, LayerMatrix layers, ContactEvents events) : IBroadPhaseFilter
{
    /// <summary>Points this close count as touching; the solver drops contacts that open further.</summary>
    private const float Margin = 0.002f;

    // Cosines between a cylinder's axis and a face's normal.
    private const float Flush = 0.9995f;
    private const float NearlyFlush = 0.995f;
    private const float OnEdge = 0.05f;

    // The same points of a rim serve in every step, so that the solver can carry their impulses over.
    private static readonly Vector3[] Tripod = [new(0, 0, 1), new(0.866f, 0, -0.5f), new(-0.866f, 0, -0.5f)];

    private readonly List<(Solid Solid, Solid Slab)> supports = [];
    private Solid first = null!;
    private Solid second = null!;
    private Arbiter? arbiter;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Solid)proxyA, (Solid)proxyB);
        if (!layers.Meet(a.Collider, b.Collider) || !(a.IsDynamic || b.IsDynamic))
            return false;

        (first, second) = a.ShapeId < b.ShapeId ? (a, b) : (b, a);
        arbiter = null;
        bool isSettled = (a.Geometry.Kind, b.Geometry.Kind) switch
        {
            (GeometryKind.Cylinder, GeometryKind.Cylinder) => TryCylinders(first, second),
            (GeometryKind.Box, GeometryKind.Box) => a.IsDynamic ? TryOnBox(a, b) : TryOnBox(b, a),
            (_, GeometryKind.Box) => TryOnBox(a, b),
            (GeometryKind.Box, _) => TryOnBox(b, a),
            _ => false,
        };
        if (!isSettled)
            Search(first, second);
        return false;
    }

    /// <summary>
    /// Lifts out whatever the step has pressed into a floor, wall or pusher. The solver alone gives way under a jammed
    /// pile, since a kinematic body pushes with unlimited force.
    /// </summary>
    public void LiftSunkenBodies()
    {
        supports.Sort();
        foreach (var (solid, slab) in supports)
            solid.LiftOutOf(slab);
        supports.Clear();
    }

    private bool TryCylinders(Solid a, Solid b)
    {
        var between = b.Pose.Position - a.Pose.Position;
        float cosine = Vector3.Dot(a.Axis, b.Axis);
        var (alongA, alongB) = (Vector3.Dot(between, a.Axis), Vector3.Dot(between, b.Axis));
        float depthA = a.Geometry.HalfHeight + b.Geometry.CylinderReach(cosine) - MathF.Abs(alongA);
        float depthB = b.Geometry.HalfHeight + a.Geometry.CylinderReach(cosine) - MathF.Abs(alongB);
        if (depthA < -Margin || depthB < -Margin)
            return true;

        var across = between - a.Axis * alongA;
        float distance = across.Length();
        var sideways = distance > 1e-4f ? across / distance : a.Pose.DirectionToWorld(Vector3.UnitX);
        float depthAcross = a.Geometry.Radius + b.Geometry.CylinderReach(Vector3.Dot(sideways, b.Axis)) - distance;
        if (depthAcross < 0)
            return true;
        if (MathF.Abs(cosine) < NearlyFlush)
        {
            if (AreApart(a, b, between - b.Axis * alongB) || AreApart(a, b, Vector3.Cross(a.Axis, b.Axis)))
                return true;

            float rivals = MathF.Min(depthAcross, MathF.Min(depthA, depthB));
            return TryRimOnCap(b, a, -between, depthB, rivals) || TryRimOnCap(a, b, between, depthA, rivals)
                || TryRimOnSide(a, b, MathF.Min(depthA, depthB));
        }

        if (depthAcross < MathF.Min(depthA, depthB))
        {
            var point = a.Pose.Position + sideways * a.Geometry.Radius + a.Axis * (alongA / 2);
            Add(a, point, sideways, depthAcross);
        }
        else
        {
            AddCaps(a, b, alongA < 0 ? -a.Axis : a.Axis, sideways, distance);
        }

        return true;
    }

    private bool TryRimOnCap(Solid cap, Solid rim, Vector3 toRim, float depth, float rivals)
    {
        if (!RimOnCap.TryFind(cap, rim, toRim, depth, rivals, out var point, out var normal))
            return false;

        if (depth > 0)
            Add(rim, point, -normal, depth);
        return true;
    }

    private bool TryRimOnSide(Solid a, Solid b, float rivals)
    {
        if (!RimOnSide.TryFind(a, b, rivals, Margin, out var pressed, out var point, out var normal, out float depth))
            return false;

        Add(pressed, point, normal, depth);
        return true;
    }

    // Most tilted neighbours do not touch, and a direction that shows it saves the general search.
    private static bool AreApart(Solid a, Solid b, Vector3 direction) =>
        RimOnSide.Overlap(a, b, Vector3.Normalize(direction)) < -Margin;

    // Two caps share a lens-shaped patch, which is held at its four extremes.
    private void AddCaps(Solid a, Solid b, Vector3 normal, Vector3 sideways, float distance)
    {
        var (radiusA, radiusB) = (a.Geometry.Radius, b.Geometry.Radius);
        float near = MathF.Max(-radiusA, distance - radiusB);
        float far = MathF.Min(radiusA, distance + radiusB);
        float middle = (near + far) / 2;
        float halfWidth = MathF.Sqrt(MathF.Max(0, MathF.Min(
            radiusA * radiusA - middle * middle, radiusB * radiusB - (middle - distance) * (middle - distance))));

        var capA = a.Pose.Position + normal * a.Geometry.HalfHeight;
        var axisB = Vector3.Dot(b.Axis, normal) < 0 ? -b.Axis : b.Axis;
        var capB = b.Pose.Position - axisB * b.Geometry.HalfHeight;
        var wide = Vector3.Cross(normal, sideways) * halfWidth;
        var centre = capA + sideways * middle;
        ReadOnlySpan<Vector3> extremes = [capA + sideways * near, capA + sideways * far, centre + wide, centre - wide];
        foreach (var point in extremes)
            Add(a, point, normal, Vector3.Dot(point - capB, axisB));
    }

    private bool TryOnBox(Solid solid, Solid box)
    {
        var face = BoxFace.Nearest(box, solid);
        if (face.Depth < -Margin)
            return true;

        if (!box.IsDynamic)
            supports.Add((solid, box));
        if (solid.Geometry.Kind != GeometryKind.Cylinder)
            return false;

        Span<Vector3> feet = stackalloc Vector3[Tripod.Length + 1];
        feet = feet[..FindFeet(solid, face.Normal, feet)];

        // Past an edge the face is still a plane under feet that stand well inside it; what stands on the edge is left
        // to the search.
        if (face.IsOverhung && !face.Holds(box, feet))
            return false;

        foreach (var foot in feet)
            Add(solid, foot, -face.Normal, face.Level - Vector3.Dot(foot, face.Normal));
        return true;
    }

    /// <summary>The one to four points with which a cylinder presses on a plane of the given normal.</summary>
    private static int FindFeet(Solid cylinder, Vector3 normal, Span<Vector3> feet)
    {
        float cosine = Vector3.Dot(cylinder.Axis, normal);
        var toCap = cylinder.Axis * MathF.CopySign(cylinder.Geometry.HalfHeight, -cosine);
        if (MathF.Abs(cosine) < OnEdge)
        {
            feet[0] = cylinder.Furthest(-normal) - toCap;
            return 1;
        }

        int count = 0;
        if (MathF.Abs(cosine) < Flush)
            feet[count++] = cylinder.Furthest(-normal);
        if (MathF.Abs(cosine) < NearlyFlush)
            return count;

        foreach (var foot in Tripod)
            feet[count++] = cylinder.Pose.ToWorld(foot * cylinder.Geometry.Radius) + toCap;
        return count;
    }

    private void Search(Solid a, Solid b)
    {
        if (!a.Penetrates(b, out var onA, out var onB, out var normal, out float depth))
            return;

        // Coins that lean on each other touch in one point.
        if (a.Geometry.Kind == GeometryKind.Cylinder && b.Geometry.Kind == GeometryKind.Cylinder)
        {
            Add(a, onA, normal, depth);
            return;
        }

        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            a.Geometry, b.Geometry, a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position,
            onA, onB, normal);
        for (int i = 0; i < manifold.Count; i++)
            Add(a, manifold.ManifoldA[i], normal, (manifold.ManifoldA[i] - manifold.ManifoldB[i]) * normal);
    }

    // The point lies on the given solid, and the normal points out of it.
    private void Add(Solid solid, Vector3 point, Vector3 normal, float depth)
    {
        if (depth < -Margin)
            return;

        if (arbiter is null)
        {
            world.GetOrCreateArbiter(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, out arbiter);
            arbiter.Handle.Data.Friction = MathF.Sqrt(first.Collider.Friction * second.Collider.Friction);
            arbiter.Handle.Data.Restitution = MathF.Max(first.Collider.Bounciness, second.Collider.Bounciness);
            events.Touch(first.Collider, second.Collider);
        }

        var opposite = point - normal * depth;
        if (solid == first)
            world.RegisterContact(arbiter, point, opposite, normal);
        else
            world.RegisterContact(arbiter, opposite, point, -normal);
    }
}
