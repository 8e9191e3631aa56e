using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The two brick walls that the wall prop raises out of the gutters to close the side gaps.</summary>
public static class RisingWalls
{
    private const float Height = 1.2f;
    private const float Thickness = 0.42f;
    private const float Lowered = -3.6f;
    private const int Bricks = 4;
    private const int Courses = 4;
    private const float Course = 0.45f;

    /// <summary>How much higher a wall's top is at its outer side: what lands on it slides on to the field.</summary>
    private const float Lean = 0.06f;

    public static void Build(SceneObject board)
    {
        var walls = board.Child(nameof(RisingWalls));
        var pair = walls.Child("Pair", new Vector3(0, Lowered, 0));
        pair.Add(new RigidBody { IsKinematic = true });
        // Raised or stowed, the walls stay put for long, so the window may keep them drawn.
        pair.Child("Bricks").Add(
            new MeshRenderer(Brickwork().Build("Bricks", Slabs()), Finish.Lacquer) { IsBackdrop = true });

        // Raised, they end at the floor: below it they would pinch a falling note against the floor's side.
        foreach (float side in (float[])[-1, 1])
        {
            pair.Solid(
                "Wall", new(side * HalfWidth, 0, FrontEdge), new(side * (HalfWidth + Thickness), Height, GapStart));
            AddCoping(pair, side);
        }

        pair.SetActive(false);

        // Lowered, they are switched off, or items would come to rest on them in the gutters.
        var up = new AnimationClip("Up").Active("Pair", (0, true)).Y("Pair", (0, Lowered), (0.8f, 0, Ease.OutCubic));
        var down = new AnimationClip("Down")
            .Y("Pair", (0, 0), (0.8f, Lowered, Ease.InQuad)).Active("Pair", (0, true), (0.8f, false));
        walls.BindSource(WallProp.BindingName)
            .Add(new Animator()
                .State("Stowed").State(up).State(down)
                .Transition(Animator.AnyState, up.Name, 0.2f, When.True("Rise"))
                .Transition(up.Name, down.Name, 0.2f, When.False("Rise")))
            .BindParameter(nameof(WallProp.rise), "Rise");
    }

    private static void AddCoping(SceneObject pair, float side)
    {
        var (inner, outer) = (side * HalfWidth, side * (HalfWidth + Thickness));
        Vector3[] corners =
        [
            .. ((float[])[FrontEdge, GapStart]).SelectMany(z => (Vector3[])
                [new(inner, Height, z), new(outer, Height, z), new(outer, Height + Lean, z)]),
        ];
        var middle = corners.Aggregate(Vector3.Add) / corners.Length;
        pair.Child("Coping", middle).Add(new ConvexCollider
        {
            Points = [.. corners.Select(corner => corner - middle)],
            Friction = Fittings.Slick,
        });
    }

    private static MeshBuilder Brickwork() => new MeshBuilder().BothSides((mesh, side) =>
    {
        const float Length = (GapStart - FrontEdge) / Bricks;
        var (inner, outer) = (side * HalfWidth, side * (HalfWidth + Thickness));
        for (int row = 0; row < Courses; row++)
        {
            float top = Height - row * Course;
            for (float z = FrontEdge - row % 2 * Length / 2; z < GapStart - 0.01f; z += Length)
            {
                mesh.Paint(Color.Hex(0xC8402C), Color.Hex(0xFF8458)).Beam(
                    new(inner, top - Course, MathF.Max(z, FrontEdge)),
                    new(outer, top, MathF.Min(z + Length, GapStart)),
                    0.08f);
            }
        }
    });

    /// <summary>What casts the walls' shadow: the joints between the bricks are too fine to show in it.</summary>
    private static Mesh Slabs() => new MeshBuilder().BothSides((mesh, side) => mesh
            .At(side * (HalfWidth + Thickness / 2), Height - Courses * Course / 2, (FrontEdge + GapStart) / 2)
            .Box(Thickness, Courses * Course, GapStart - FrontEdge))
        .Build("Bricks shadow");
}
