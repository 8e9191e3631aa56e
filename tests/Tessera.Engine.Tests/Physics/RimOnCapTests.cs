/*
 * Compares the quick cap contact, RimOnCap.TryFind, with the general search, Solid.Penetrates, on
 * random pairs of cylinders. LeaningPair builds each pair with a known dip, and the fixed seed
 * repeats the same cases on each run. The quick path may decline a case, so the count of settled
 * ones is checked too; otherwise a TryFind that always declined would pass.
 */
using static Tessera.Engine.Tests.Physics.RandomSolids;

namespace Tessera.Engine.Tests.Physics;

public sealed class RimOnCapTests : PhysicsFixture
{
    [Fact]
    public void A_leaning_rim_meets_a_cap_where_the_general_search_finds_it()
    {
        var random = new Random(7);
        int settled = 0;
        for (int i = 0; i < 3000; i++)
        {
            var (cap, rim) = LeaningPair(random);
            var toRim = rim.Pose.Position - cap.Pose.Position;
            // The overlap along the cap's axis: the cap's half height plus the rim's reach along
            // that axis, less the distance between the middles. Two flat coins with middles 0.15
            // apart give 0.08 + 0.08 - 0.15 = 0.01.
            float depth = cap.Geometry.HalfHeight + rim.Geometry.CylinderReach(Vector3.Dot(rim.Axis, cap.Axis))
                - MathF.Abs(Vector3.Dot(toRim, cap.Axis));
            if (!RimOnCap.TryFind(cap, rim, toRim, depth, float.MaxValue, out var point, out var normal))
                continue;

            settled++;
            bool touch = rim.Penetrates(cap, out var onRim, out _, out var searched, out float searchedDepth);
            Assert.Equal(depth > 0, touch);
            if (!touch)
                continue;

            // The two normals point opposite ways, hence the minus sign.
            Assert.True(Vector3.Dot(-normal, searched) > MathF.Cos(float.DegreesToRadians(1)), $"case {i}");
            Assert.Equal(searchedDepth, depth, 0.0005f);
            AssertNear(point, onRim, tolerance: 0.05f);
        }

        // Those whose deepest point lies near the cap's edge are left to the search.
        Assert.InRange(settled, 2000, 2900);
    }

    [Fact]
    public void A_rim_that_dips_over_the_edge_of_the_cap_is_left_to_the_general_search()
    {
        var cap = Cylinder(0.5f, 0.08f, Vector3.Zero, Quaternion.Identity);
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        var rim = Cylinder(0.5f, 0.08f, Vector3.Zero, tilt);
        var lowest = rim.Furthest(-Vector3.UnitY) - rim.Pose.Position;
        // Puts the lowest point 0.005 below the cap's top at 0.08, matching the depth passed in,
        // and only 0.02 inside the cap's radius of 0.5.
        rim.Place(new Pose(new Vector3(0, 0.075f, 0.48f) - lowest, tilt));

        Assert.False(RimOnCap.TryFind(cap, rim, rim.Pose.Position, 0.005f, float.MaxValue, out _, out _));
    }

    // A cap of any tilt, and a cylinder that leans on it at 6 to 85 degrees with its lowest point dipping into it.
    private static (Solid Cap, Solid Rim) LeaningPair(Random random)
    {
        float radius = Between(random, 0.4f, 1), halfHeight = Between(random, 0.05f, 0.2f);
        var capTurn = Turn(random, Between(random, 0, 0.7f));
        var cap = Cylinder(radius, halfHeight, new Vector3(Between(random, -3, 3), 0, 0), capTurn);

        // The product applies the lean first and the cap's turn second, so the lean is measured
        // from the cap's own axis.
        var rimTurn = capTurn * Turn(random, float.DegreesToRadians(Between(random, 6, 85)));
        var rim = Cylinder(Between(random, 0.4f, 1), Between(random, 0.05f, 0.2f), Vector3.Zero, rimTurn);
        float angle = Between(random, 0, MathF.Tau), across = Between(random, 0, radius);
        var target = cap.Pose.ToWorld(new Vector3(
            across * MathF.Cos(angle), halfHeight - Between(random, 0.0005f, 0.03f), across * MathF.Sin(angle)));
        // The offset from middle to lowest point depends on the turn and not on the position, so
        // the rim can be measured at the origin and then moved to put that point on the target.
        var lowest = rim.Furthest(-cap.Axis) - rim.Pose.Position;
        rim.Place(new Pose(target - lowest, rimTurn));
        return (cap, rim);
    }
}
