using static Tessera.Pusher.Scenes.Board.BoardLayout;

namespace Tessera.Pusher.Scenes.Board.Scenery;

/// <summary>
/// The meadow and the trees round the cabinet. They cover more of the window than anything else, so their light is
/// painted on and their material unlit.
/// </summary>
public static class Grove
{
    /// <summary>Where the meadow ends, as if over the brow of a hill.</summary>
    public const float Horizon = 15;

    /// <summary>Half of what the widest window shows.</summary>
    public const float Reach = 48;

    private const float Near = -24;

    /// <summary>A little more than half of what a portrait window shows at the horizon.</summary>
    private const float PortraitReach = 13;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.45f));
    private static readonly Mesh[] Crowns = [Plants.GreenCrown, Plants.AmberCrown, Plants.DeepCrown];

    // The grove is the same at every start, and takes nothing from the game's random source. Its meshes take long to
    // make, so they come in two halves of about the same cost, each made once.
    private static readonly Lazy<Mesh[]>[] Halves =
    [
        new(() => [Gateposts(), .. Trees(new Random(5)).Split(Wing)]),
        new(() => [.. Undergrowth(new Random(2)).Split(Wing), Meadow()]),
    ];

    /// <summary>Makes the meshes of both halves, unless they are made; any thread may.</summary>
    public static void MakeMeshes()
    {
        foreach (var half in Halves)
            _ = half.Value;
    }

    /// <summary>Plants the grove a half at a time; between the halves it yields the share that stands.</summary>
    public static IEnumerable<float> Build(SceneObject board, Material paint)
    {
        var grove = board.Child(nameof(Grove));
        for (int half = 0; half < Halves.Length; half++)
        {
            if (half > 0)
                yield return (float)half / Halves.Length;
            foreach (var mesh in Halves[half].Value)
                grove.Child(mesh.Name).Add(new MeshRenderer(mesh, paint) { IsBackdrop = true });
        }
    }

    /// <summary>Left, middle or right: only a wide window has to draw the wings.</summary>
    private static int Wing(Vector3 point) => MathF.Abs(point.X) < PortraitReach ? 0 : MathF.Sign(point.X);

    private static Color Sunlight(Vector3 normal) =>
        Color.Lerp(Color.Hex(0x7C8CA4), Color.White, Math.Clamp(0.5f + 0.62f * Vector3.Dot(normal, ToSun), 0, 1));

    /// <summary>The two hollow trees that hold the back wall between them; the enemies live in them.</summary>
    private static Mesh Gateposts() => new MeshBuilder()
        .BothSides((mesh, side) =>
        {
            var foot = new Vector3(side * EnemyLane.Den, 0, EnemyLane.Depth);
            mesh.Paint(Color.Hex(0xC07A3A), Color.Hex(0x9A5826)).At(foot).Surface(48, 10, Bark)
                .Paint(Finish.Gloom).At(foot + new Vector3(-side * 0.95f, LedgeHeight + 0.85f, -0.5f))
                .Turned(0, -side * 28, 90).Scaled(1.35f, 1, 0.8f).Cylinder(1, 0.42f)
                .Paint(Color.Hex(0xD8944A)).Scaled(1.35f, 2, 0.8f).Torus(1, 0.16f)
                .Paint(Color.White)
                .At(foot + new Vector3(side * 1.2f, 7.9f, 1)).Scaled(side * 2.5f, 2.5f, 2.5f).Add(Plants.GreenCrown)
                .At(foot + new Vector3(side * 0.8f, 0.3f, -2)).Scaled(side * 1.3f, 1.3f, 1.3f).Add(Plants.GreenCrown)
                .At(side * 5.6f, 7, 11.4f).Scaled(side * 2.5f, 2.5f, 2.5f).Add(Plants.AmberCrown);
        })
        .Shade(Sunlight)
        .Build(nameof(Gateposts));

    private static Vector3 Bark(float around, float down)
    {
        float ridges = 0.07f * float.SinPi(24 * around + 0.8f * MathF.Sin(9 * down));
        float radius = (1.2f + 1.1f * MathF.Pow(down, 8)) * (1 + ridges);
        var (sin, cos) = float.SinCosPi(2 * around);
        return new Vector3(-sin * radius, float.Lerp(8, Ground, down), cos * radius);
    }

    private static Mesh Trees(Random random) => new MeshBuilder()
        .BothSides((mesh, side) => mesh.Repeat(20, (_, i) =>
        {
            // Two staggered rows along the horizon, and a few that come forward at the sides.
            var (x, z) = i < 14
                ? (10 + i * 2.7f, Horizon - 1 - i % 2 * 4.5f)
                : (15 + (i - 14) * 5.2f, 1 - i % 3 * 6f);
            var foot = new Vector3(side * (x + random.Between(-0.8f, 0.8f)), Ground, z + random.Between(-1, 1));
            float size = random.Between(2.1f, 2.9f);
            mesh.Paint(Color.White)
                .At(foot).Turned(14, 0, 0).Scaled(size * 1.3f).Add(Plants.Trunk)
                .At(foot + new Vector3(0, 1.75f, 0.45f) * size).Scaled(side * size, size, size)
                .Add(Crowns[(i + (side > 0 ? 1 : 0)) % Crowns.Length])
                .Paint(Color.Hex(0x4AA83E)).At(foot + new Vector3(0.5f, 0.03f, 0.1f)).Scaled(1, 1, 0.7f)
                .Cone(size * 0.95f, 0.01f, segments: 14);
        }))
        .Shade(Sunlight)
        .Build(nameof(Trees));

    private static Mesh Undergrowth(Random random)
    {
        var mesh = new MeshBuilder();
        Scatter(220, [Plants.Grass], 0.8f, 1.3f);
        Scatter(130, Plants.Flowers, 0.7f, 1.1f);
        Scatter(16, [Plants.Toadstool], 1, 1.7f);
        Scatter(14, [Plants.Stone], 0.8f, 1.5f);
        return mesh
            .BothSides((_, side) => mesh
                .At(side * 8.1f, Ground + 0.7f, 0.5f).Scaled(side * 1.7f, 1.7f, 1.7f).Add(Plants.DeepCrown)
                .At(side * 7.9f, Ground + 0.6f, -5).Scaled(side * 1.4f, 1.4f, 1.4f).Add(Plants.GreenCrown)
                .At(side * 6.4f, Ground + 0.6f, -9.6f).Scaled(side * 1.6f, 1.6f, 1.6f).Add(Plants.DeepCrown)
                .At(side * 4.5f, Ground, -10.2f).Scaled(1.2f + 0.2f * side).Add(Plants.Toadstool))
            .Shade(Sunlight)
            .Build(nameof(Undergrowth));

        void Scatter(int count, IReadOnlyList<Mesh> kinds, float least, float most) => mesh.Repeat(count, (_, _) =>
        {
            // Thickest near the cabinet, which every window shows.
            float across = random.Between(-1, 1);
            var place = new Vector3(across * (0.4f + 0.6f * MathF.Abs(across)) * 34, Ground, random.Between(-16, 12));
            if (MathF.Abs(place.X) < Flank + 0.6f && place.Z > Housing.TrayFront - 1.2f)
                place.Z = random.Between(-15, Housing.TrayFront - 1.5f);
            mesh.At(place).Turned(0, random.Between(-40, 40), 0).Scaled(random.Between(least, most))
                .Add(random.Pick(kinds));
        });
    }

    private static Mesh Meadow() => new MeshBuilder()
        .Paint(Color.Hex(0x4DB845), Color.Hex(0x9CE262))
        .At(0, Ground, (Near + Horizon) / 2).Turned(90, 0, 0).Quad(2 * Reach, Horizon - Near)
        .Paint(Color.Hex(0x3C9C3C))
        .At(0.4f, Ground + 0.02f, -1.6f).Turned(90, 0, 0).Extrude(Outline.RoundedRectangle(15, 16.5f, 2), 0.01f)
        .Build(nameof(Meadow));
}
