/*
 * Assembles a basket on a kinematic carriage that glides by itself, from meshes built in code.
 * Build hangs the looks, the guards and the catching zone under the carriage, so that they travel
 * with it. An item that reaches the zone meets two collectors, and a sensor that sets off the gulp
 * and the sparks. Gulp finds the mesh by the name that Build gives it, so the two must change
 * together.
 */
using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The basket that glides along below the ledge; an item that drops into it wins a spin.</summary>
public static class SlotBasket
{
    private const float Radius = 0.69f;
    private const float Height = 0.85f;
    private const float RailHeight = LedgeHeight - 0.75f;

    /// <summary>Where a shot comes down after it has bounced off the back wall.</summary>
    private const float Depth = LedgeFront - 0.95f;

    /// <summary>Answers the basket, whose origin is the middle of its rim.</summary>
    public static Transform Build(SceneObject board)
    {
        var carriage = board.Child("Basket carriage", new Vector3(0, LedgeHeight - 0.35f, Depth));
        carriage.Add(new RigidBody { IsKinematic = true });
        carriage.Add(new Glide { Riders = [carriage.Transform], Reach = 4.2f, Period = 8 }).SlowedByFreeze();
        board.ShowBackdrop("Basket rail", Rail(), Finish.Metal);

        var basket = carriage.Child("Basket");
        var look = basket.Show("Wicker", Wicker(), Finish.Lacquer);
        // Hung on the wicker, not on the basket, so that the rim is squashed along with it while
        // the guards and the hole keep their shape.
        look.SceneObject.Show("Rim", Rim(), Finish.Metal);
        var sparks = basket.Child("Sparks").Add(Flourishes.Sparks(count: 14, speed: 10));
        var animator = basket.Add(new Animator().State("Idle").OnTrigger("Catch", Gulp()));

        // The rim throws out a coin that is not well inside it.
        foreach (float side in (float[])[-1, 1])
        {
            // Each guard reaches from 0.53 to 0.85 off the middle, which leaves 1.06 clear between
            // the two.
            basket.Child("Guard", new Vector3(side * Radius, -0.1f, 0))
                .Add(new SphereCollider { Radius = 0.16f, Friction = Fittings.Slick, Bounciness = 0.5f });
        }

        // Only 0.06 wide and half a unit below the rim, so that an item has to sink well in before
        // it touches.
        var hole = basket.Zone("Hole", new(-0.03f, -0.7f, -0.15f), new(0.03f, -0.5f, 0.15f));
        hole.Add(new SlotCollect());
        hole.Add(new OutletCollect());
        hole.Add(new ItemSensor(_ =>
        {
            animator.SetTrigger("Catch");
            sparks.Play();
        }));
        return basket.Transform;
    }

    private static AnimationClip Gulp() => new AnimationClip("Gulp").Stretch("Wicker",
        (0, Vector3.One), (0.08f, new(1.28f, 0.75f, 1.28f), Ease.OutQuad), (0.5f, Vector3.One, Ease.OutElastic));

    private static MeshBuilder Rail() => new MeshBuilder()
        .Paint(Finish.Gold)
        .Rod(new(-HalfWidth - 0.3f, RailHeight, LedgeFront), new(HalfWidth + 0.3f, RailHeight, LedgeFront), 0.07f);

    /// <summary>
    /// The rings narrow by the square of their index, to radii of 0.66, 0.632, 0.548 and 0.408,
    /// which rounds the basket in towards its base.
    /// </summary>
    private static MeshBuilder Wicker() => new MeshBuilder()
        .Repeat(4, (mesh, ring) => mesh
            .Paint(Color.Hex(ring % 2 == 0 ? 0xF0483Cu : 0xFFF3D8u))
            .At(0, -0.14f - ring * 0.2f, 0).Torus(Radius - 0.03f - ring * ring * 0.028f, 0.13f, sides: 8))
        .Paint(Finish.Gloom).At(0, -0.42f, 0).Cylinder(Radius - 0.13f, 0.05f)
        .Paint(Color.Hex(0xF0483C)).At(0, 0.05f - Height, 0).Cylinder(Radius - 0.3f, 0.1f);

    /// <summary>
    /// The box sits at the back, towards the rail, which runs 0.95 behind the rim's middle and 0.4
    /// below it.
    /// </summary>
    private static MeshBuilder Rim() => new MeshBuilder()
        .Paint(Finish.Gold)
        .Torus(Radius, 0.12f)
        .At(0, -0.3f, Radius + 0.05f).RoundedBox(0.6f, 0.5f, 0.3f, 0.1f)
        .At(0, -0.4f, -Radius - 0.1f).Turned(15, 0, 0).Extrude(Outline.Star(5, 0.42f, 0.21f), 0.14f, 0.04f);
}
