/*
 * Compares the quick side contact, RimOnSide.TryFind, with the exact search, Solid.Penetrates. One
 * test uses pairs from PressedPair that are built to touch rim to side; the other uses coins in
 * random poses, where the quick path must also be right about gaps. Both go through the local
 * TryFind, which works out the rival depths first, and both count the settled cases so that
 * declining too often fails.
 */
using static Tessera.Engine.Tests.Physics.RandomSolids;

namespace Tessera.Engine.Tests.Physics;

public sealed class RimOnSideTests : PhysicsFixture
{
    /// <summary>
    /// The gap up to which a near miss may still be reported as a contact; a depth below -0.002 is
    /// a claim that the two are apart.
    /// </summary>
    private const float Margin = 0.002f;

    [Fact]
    public void A_rim_pressed_into_a_round_side_meets_it_where_the_exact_search_finds_it()
    {
        var random = new Random(11);
        int settled = 0;
        for (int i = 0; i < 3000; i++)
        {
            var (side, rim) = PressedPair(random);
            if (!TryFind(side, rim, out var pressed, out var point, out var normal, out float depth))
                continue;

            settled++;
            // The rim's owner must be named as the one that presses, though it is passed second.
            Assert.Same(rim, pressed);
            Assert.True(rim.Penetrates(side, out var onRim, out _, out var searched, out float searchedDepth, 0));
            Assert.True(Vector3.Dot(normal, searched) > MathF.Cos(float.DegreesToRadians(1)), $"case {i}");
            Assert.Equal(searchedDepth, depth, 0.0005f);
            AssertNear(onRim, point, tolerance: 0.05f);
        }

        Assert.InRange(settled, 2500, 3000);
    }

    [Fact]
    public void Coins_in_any_pose_are_settled_side_on_only_where_the_exact_search_agrees()
    {
        var random = new Random(5);
        var (touching, apart) = (0, 0);
        for (int i = 0; i < 20000; i++)
        {
            var a = Cylinder(0.5f, 0.08f, Vector3.Zero, Turn(random, Between(random, 0, 1.5f)));
            var way = Vector3.Normalize(
                new Vector3(Between(random, -1, 1), Between(random, -1, 1), Between(random, -1, 1)));
            // Coins of radius 0.5 and half height 0.08 reach at most about 0.506 from their
            // middles, so pairs more than about 1.013 apart cannot touch, while the nearest
            // overlap deeply.
            var b = Cylinder(0.5f, 0.08f, way * Between(random, 0.1f, 1.1f), Turn(random, Between(random, 0, 1.5f)));
            bool touch = b.Penetrates(a, out var onB, out _, out var searched, out float searchedDepth, 0);
            // Overlaps deeper than 0.04, half of a coin's half height, are skipped before the
            // quick path is asked.
            if ((touch && searchedDepth > 0.04f) ||
                !TryFind(a, b, out var pressed, out var point, out var normal, out float depth))
            {
                continue;
            }

            if (depth < -Margin)
            {
                apart++;
                Assert.False(touch, $"case {i}");
                continue;
            }

            touching++;
            if (!touch)
            {
                // The exact search sees a gap here, so the quick path may claim an overlap of less
                // than the margin at most.
                Assert.True(depth < Margin, $"case {i}");
                continue;
            }

            // The search's normal is taken from b's side, so the quick one is turned round when a
            // is the one that presses.
            var fromB = pressed == b ? normal : -normal;
            Assert.True(Vector3.Dot(fromB, searched) > MathF.Cos(float.DegreesToRadians(7)), $"case {i}");
            Assert.Equal(searchedDepth, depth, 0.001f);
            // The point lies on the coin that presses. If that is a, the search's point on b is
            // moved by the depth along the normal to reach the matching point on a.
            AssertNear(pressed == b ? onB : (Vector3)onB - (Vector3)searched * searchedDepth, point, 0.07f);
        }

        // Most that it leaves to the search are near parallel, or meet a cap or rim to rim.
        Assert.InRange(touching, 80, 1000);
        Assert.InRange(apart, 1500, 20000);
    }

    private static bool TryFind(
        Solid a, Solid b, out Solid pressed, out Vector3 point, out Vector3 normal, out float depth)
    {
        var between = b.Pose.Position - a.Pose.Position;
        float cosine = Vector3.Dot(a.Axis, b.Axis);
        // The smaller of the overlaps along the two axes, which is how deep a contact through a
        // cap would be. Coins with parallel axes and middles 0.1 apart along them give 0.08 + 0.08
        // - 0.1 = 0.06 both ways.
        float rivals = MathF.Min(
            a.Geometry.HalfHeight + b.Geometry.CylinderReach(cosine) - MathF.Abs(Vector3.Dot(between, a.Axis)),
            b.Geometry.HalfHeight + a.Geometry.CylinderReach(cosine) - MathF.Abs(Vector3.Dot(between, b.Axis)));
        return RimOnSide.TryFind(a, b, rivals, Margin, out pressed, out point, out normal, out depth);
    }

    // A cylinder of any tilt, and another leaning at 6 to 85 degrees whose rim dips into its side between its caps.
    private static (Solid Side, Solid Rim) PressedPair(Random random)
    {
        float radius = Between(random, 0.4f, 1), halfHeight = Between(random, 0.05f, 0.2f);
        var sideTurn = Turn(random, Between(random, 0, 0.7f));
        var side = Cylinder(radius, halfHeight, new Vector3(Between(random, -3, 3), 0, 0), sideTurn);

        // Leans of 26 to 85 degrees from the side's own axis, as the side's turn is applied last.
        var rimTurn = sideTurn * Turn(random, float.DegreesToRadians(Between(random, 26, 85)));
        var rim = Cylinder(Between(random, 0.4f, 1), Between(random, 0.05f, 0.2f), Vector3.Zero, rimTurn);
        // Staying within 0.8 of the half height keeps the target off the edges of the caps.
        float angle = Between(random, 0, MathF.Tau), along = Between(random, -0.8f, 0.8f) * halfHeight;
        var outward = side.Pose.DirectionToWorld(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
        var target = side.Pose.Position + side.Axis * along + outward * (radius - Between(random, 0.0005f, 0.03f));
        // Moves the rim's innermost point onto the target, which lies 0.0005 to 0.03 under the
        // round surface.
        var nearest = rim.Furthest(-outward) - rim.Pose.Position;
        rim.Place(new Pose(target - nearest, rimTurn));
        return (side, rim);
    }
}
