/*
 * Builds the low-poly meshes that Grove repeats over the meadow. Each is made once, when the class
 * is first used, and is then shared: Grove adds it to larger meshes at many places and sizes.
 * Crown and Flower make variants that differ only in colour, while the other shapes are single.
 */
namespace Tessera.Pusher.Scenes.Board.Scenery;

/// <summary>What grows in the grove. Each stands on its origin and is about as tall as it is wide.</summary>
public static class Plants
{
    /// <summary>
    /// Crown reads this while the crowns below are being initialised, and static initialisers run
    /// in the order they are written, so it has to stay above them.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] Tufts =
    [
        (new(0, 0.25f, 0.1f), 0.62f), (new(-0.55f, -0.05f, 0), 0.48f), (new(0.55f, 0, 0), 0.5f),
        (new(-0.18f, -0.18f, -0.42f), 0.44f), (new(0.3f, -0.12f, -0.38f), 0.38f),
    ];

    public static Mesh GreenCrown { get; } = Crown(0x2E9440, 0xA4E85A);

    public static Mesh DeepCrown { get; } = Crown(0x1C7A48, 0x62CC5A);

    public static Mesh AmberCrown { get; } = Crown(0xE0701C, 0xFFD54A);

    public static Mesh Trunk { get; } = new MeshBuilder()
        .Paint(Color.Hex(0xA8642C), Color.Hex(0x7A421C))
        .Lathe([new(0.3f, 0), new(0.19f, 0.15f), new(0.14f, 0.5f), new(0.14f, 1.2f)], segments: 8)
        .Build(nameof(Trunk));

    /// <summary>
    /// Spots sit 72 degrees apart (0.4 of a half turn), 0.32 from the axis. The cap's surface is
    /// there at about 0.89, so spots centred at 0.86 and 0.06 high above that just break through
    /// it.
    /// </summary>
    public static Mesh Toadstool { get; } = new MeshBuilder()
        .Paint(Palette.Cream).At(0, 0.3f, 0).Cone(0.24f, 0.6f, 0.16f, segments: 8)
        .Paint(Color.Hex(0xC82828), Color.Hex(0xFF6048)).At(0, 0.6f, 0).Scaled(1, 0.65f, 1).Sphere(0.55f, 12)
        .Paint(Color.White)
        .Repeat(5, (mesh, spot) => mesh
            .At(0.32f * float.SinPi(spot * 0.4f), 0.86f, 0.32f * float.CosPi(spot * 0.4f))
            .Scaled(1, 0.6f, 1).Sphere(0.1f, 6))
        .Build(nameof(Toadstool));

    /// <summary>
    /// Blades 0, 1 and 2 stand at x -0.2, 0 and 0.2 and turn by 24, 0 and -24 degrees, so the tuft
    /// fans outwards.
    /// </summary>
    public static Mesh Grass { get; } = new MeshBuilder()
        .Paint(Color.Hex(0x4AAE3C), Color.Hex(0xB4F070))
        .Repeat(3, (mesh, blade) => mesh
            .At((blade - 1) * 0.2f, 0.3f, 0).Turned(0, 0, (1 - blade) * 24).Cone(0.12f, 0.8f, segments: 3))
        .Build(nameof(Grass));

    public static Mesh Stone { get; } = new MeshBuilder()
        .Paint(Color.Hex(0x8C9A96), Color.Hex(0xE4E8DC))
        .Scaled(1, 0.6f, 0.8f).Sphere(0.6f, 8)
        .At(0.6f, 0, -0.3f).Scaled(1, 0.6f, 0.8f).Sphere(0.3f, 8)
        .Build(nameof(Stone));

    public static IReadOnlyList<Mesh> Flowers { get; } = [Flower(0xFFFFFF), Flower(0xFF8FB8), Flower(0xFFE45A)];

    private static Mesh Crown(uint shade, uint sunlit) => new MeshBuilder()
        .Paint(Color.Hex(shade), Color.Hex(sunlit))
        .Repeat(Tufts.Length, (mesh, i) => mesh.At(Tufts[i].Centre).Sphere(Tufts[i].Radius, segments: 16))
        .Build("Crown");

    /// <summary>
    /// Five shallow cones 72 degrees apart overlap, since their centres are about 0.28 apart and
    /// each is 0.34 wide. They leave a gap of 0.07 round the axis, which the ball of radius 0.14
    /// covers.
    /// </summary>
    private static Mesh Flower(uint petals) => new MeshBuilder()
        .Paint(Color.Hex(petals))
        .Repeat(5, (mesh, petal) => mesh
            .At(0.24f * float.SinPi(petal * 0.4f), 0.25f, 0.24f * float.CosPi(petal * 0.4f))
            .Lathe([new(0.17f, 0), new(0, 0.03f)], segments: 8))
        .Paint(Color.Hex(0xFFA820)).At(0, 0.27f, 0).Sphere(0.14f, 6)
        .Build("Flower");
}
