/*
 * Checks how bodies fall, rest, sleep, wake and get pushed, by running the fixture's app for a
 * while and comparing poses and velocities. Most expected heights follow from the coin: its middle
 * lies 0.08 above what it rests on, and 0.16 above the coin below it. The tests write to bodies
 * and transforms between runs, so they also cover what the engine must do when game code
 * interferes with a simulated body.
 */
namespace Tessera.Engine.Tests.Physics;

public sealed class RigidBodyTests : PhysicsFixture
{
    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("sphere")]
    [InlineData("hull")]
    public void A_scaled_collider_on_a_child_comes_to_rest_on_the_floor_and_sleeps(string kind)
    {
        // The scale of 2 also applies to the child's offset, so the shape's middle lies 0.5 above
        // the body. The shapes reach 1 below their middle once scaled, which leaves the body
        // resting at y = 0.5.
        var item = new SceneObject("item") { Transform = { Position = new(0, 3, 0), LocalScale = new(2) } };
        var body = item.Add<RigidBody>();
        item.Child("shape", new Vector3(1, 0.25f, 0)).Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "cylinder" => new CylinderCollider(),
            "sphere" => new SphereCollider(),
            _ => new ConvexCollider { Points = [new(-1, -0.5f, -1), new(1, -0.5f, -1), new(0, -0.5f, 1), default] },
        });

        Game.RunUntil(() => body.IsSleeping, seconds: 5);

        AssertNear(new Vector3(0, 0.5f, 0), item.Transform.Position, tolerance: 0.05f);
    }

    [Fact]
    public void A_force_or_torque_acts_for_one_step()
    {
        var coin = Coin(new Vector3(0, 5, 0));
        var tumbler = new SceneObject("no collider").Add(new RigidBody { UseGravity = false, AngularDamping = 0 });
        coin.UseGravity = false;

        // Over one step of 0.02 s the coin gains 50 × 0.02 / 0.04 = 25 along z and 5 along y. A
        // force kept for the whole 0.1 s would give five times that.
        coin.AddForce(new Vector3(0, 10, 50));
        tumbler.AddTorque(new Vector3(100, 0, 0));
        Game.Run(0.1);

        AssertNear(new Vector3(0, 5, 25), coin.Velocity, tolerance: 0.2f);
        AssertNear(new Vector3(2, 0, 0), tumbler.AngularVelocity);
    }

    [Theory]
    [InlineData(25, 0.02f)]
    [InlineData(25, 0.033f)]
    [InlineData(90, 0.033f)]
    public void A_fast_shot_never_passes_through_a_thin_wall(float speed, float step)
    {
        Time.PhysicsStep = step;
        // At 90 units a second and a step of 0.033 s a coin moves 2.97 per step, far more than the
        // wall's thickness of 0.05, so checking end positions alone would miss the hit.
        Slab(new Vector3(0, 10, 5), new Vector3(60, 40, 0.05f));
        // Twenty columns by ten rows, 1.5 apart so that the coins do not touch. Each starts 0.013
        // further back than the one before, so they reach the wall at different points within a
        // step.
        var shots = Enumerable.Range(0, 200)
            .Select(i => Coin(new Vector3(i % 20 * 1.5f - 15, 3 + i / 20 * 1.5f, i * -0.013f)))
            .ToList();
        foreach (var (i, shot) in shots.Index())
        {
            // The integer division makes the yaw 0 for the first hundred coins; the others turn
            // about two axes.
            shot.Transform.EulerAngles = new Vector3(i * 7, i / 100 * i * 11, 0);
            shot.Velocity = new Vector3(0, 0, speed);
        }

        Game.Run(0.6);

        // A position that is not a number fails this too, because its comparisons are false and
        // the pattern does not match.
        Assert.DoesNotContain(shots, shot => shot.Transform.Position is not { Z: < 5, Y: > 0 });
    }

    [Fact]
    public void Writing_the_transform_teleports_a_sleeping_body_and_wakes_what_lay_on_it()
    {
        var (lower, upper) = (Coin(new Vector3(0, 0.08f, 0)), Coin(new Vector3(0, 0.24f, 0)));
        Game.RunUntil(() => upper.IsSleeping);

        lower.Transform.Position = new Vector3(5, 2, 0);
        // Read before a step has run: the drawn pose must jump at once and not blend from the old
        // place.
        Assert.Equal(new Vector3(5, 2, 0), lower.Transform.RenderMatrix.Translation);
        Game.Run(1);

        AssertNear(new Vector3(5, 0.08f, 0), lower.Transform.Position);
        AssertNear(new Vector3(0, 0.08f, 0), upper.Transform.Position);
    }

    [Fact]
    public void A_sleeping_body_falls_when_its_floor_goes()
    {
        var coin = Coin(new Vector3(0, 0.08f, 0));
        Game.RunUntil(() => coin.IsSleeping);

        // The coin has to drop more than 1.08 in half a second, so it must wake at once and not
        // lie asleep on nothing.
        Floor.SetActive(false);
        Game.Run(0.5);

        Assert.True(coin.Transform.Position.Y < -1);
    }

    [Fact]
    public void A_kinematic_body_holds_still_until_it_is_released()
    {
        var coin = Coin(new Vector3(0, 3, 0));
        coin.IsKinematic = true;
        // The force must not be saved up for the release: one step of it would give the coin a
        // sideways speed of 1 × 0.02 / 0.04 = 0.5, and it would land away from x = 0.
        coin.AddForce(Vector3.One);
        Game.Run(1);
        Assert.Equal(new Vector3(0, 3, 0), coin.Transform.RenderMatrix.Translation);

        coin.IsKinematic = false;
        Game.Run(1.5);

        AssertNear(new Vector3(0, 0.08f, 0), coin.Transform.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_plate_moved_each_frame_goes_smoothly_and_carries_an_adopted_coin_like_any_other(int frameRate)
    {
        // The plate's top is at y = 1 and its front at z = 3. After moving 3 units its front is at
        // 6, so the pushed coin, of radius 0.5, ends with its middle at 6.5.
        var plate = Slab(Vector3.Zero, new Vector3(6, 2, 6)).Add(new RigidBody { IsKinematic = true });
        var (free, adopted) = (Coin(new Vector3(-1, 1.08f, 0)), Coin(new Vector3(1, 1.08f, 0)));
        var pushed = Coin(new Vector3(0, 0.08f, 4));
        Game.RunUntil(() => pushed.IsSleeping);
        adopted.Transform.SetParent(plate.Transform);

        for (int frame = 1; frame <= 3 * frameRate; frame++)
        {
            float drawnAt = adopted.Transform.RenderMatrix.Translation.Z;
            Game.Step(seconds: 1f / frameRate);
            plate.Transform.Position = new Vector3(0, 0, (float)frame / frameRate);
            // The first second is left out, as the coins need time to come up to the plate's speed
            // of 1.
            if (frame < frameRate)
                continue;

            Assert.InRange(plate.Velocity.Z, 0.97f, 1.03f);
            // The change in drawn position times the frame rate is a speed. It must stay near 1
            // although frames and physics steps do not line up.
            Assert.InRange((adopted.Transform.RenderMatrix.Translation.Z - drawnAt) * frameRate, 0.95f, 1.05f);
        }

        AssertNear(free.Transform.Position + new Vector3(2, 0, 0), adopted.Transform.Position);
        AssertNear(new Vector3(0, 0.08f, 6.5f), pushed.Transform.Position, tolerance: 0.1f);
    }

    [Fact]
    public void A_released_tower_of_coins_stands()
    {
        var tower = Enumerable.Range(0, 60).Select(i =>
        {
            // Ten layers of six coins in a ring. The integer division i / 6 gives the layer, and
            // each layer is turned by half a place so that a coin bridges two below. Neighbours in
            // a ring are 1.05 apart, just over a coin's width of 1.
            var (sine, cosine) = MathF.SinCos((i % 6 + i / 6 * 0.5f) * MathF.Tau / 6);
            return Coin(new Vector3(sine * 1.05f, 0.08f + i / 6 * 0.16f, cosine * 1.05f));
        }).ToList();
        var top = tower[^1].Transform.Position;

        Game.RunUntil(() => tower.All(coin => coin.IsSleeping), seconds: 5);

        AssertNear(top, tower[^1].Transform.Position, tolerance: 0.15f);
    }

    [Fact]
    public void Layers_that_ignore_each_other_do_not_collide()
    {
        var coin = Coin(new Vector3(0, 1, 0));
        coin.SceneObject.Layer = 3;
        Game.App.Physics.Layers.Ignore(0, 3);

        Game.Run(1);

        // The floor's underside is at -2, so a coin below -3 has gone right through it.
        Assert.True(coin.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_body_whose_motion_or_pose_is_no_number_is_taken_out_told_and_let_back_once_it_has_a_pose()
    {
        var (lower, upper) = (Coin(new Vector3(0, 0.08f, 0)), Coin(new Vector3(0, 0.24f, 0)));
        var told = upper.SceneObject.Add<FaultListener>();
        Game.Run(0.5);

        upper.Velocity = new Vector3(0, float.NaN, 0);
        Game.Run(0.5);
        Assert.Equal(1, told.Count);
        // The velocity was bad but the last pose was sound, so the body goes on from that pose
        // after a single report.
        AssertNear(new Vector3(0, 0.24f, 0), upper.Transform.Position);

        // Until it is given a pose that is finite, it is told after every step.
        upper.Teleport(new Vector3(float.PositiveInfinity, 1, 0), Quaternion.Identity);
        long steps = Game.App.Physics.StepCount;
        Game.Run(0.1);
        Assert.Equal(1 + Game.App.Physics.StepCount - steps, told.Count);
        int count = told.Count;
        upper.Teleport(new Vector3(0, 1, 0), Quaternion.Identity);
        Game.Run(1);

        Assert.Equal(count, told.Count);
        AssertNear(new Vector3(0, 0.08f, 0), lower.Transform.Position);
        AssertNear(new Vector3(0, 0.24f, 0), upper.Transform.Position);
    }

    private sealed class FaultListener : Component, IBodyFaultListener
    {
        public int Count { get; private set; }

        public void OnBodyFault() => Count++;
    }
}
