/*
 * Builds eyes and mouths as meshes, once, when the class is first used, for models to lay over a
 * head through Sculpting.Head or Part. Most pieces are placed with On, which gives points on the
 * unit sphere, so scaling a face by the head's radii keeps it on the head's surface.
 */
namespace Tessera.Pusher.Scenes.Models;

/// <summary>Features that fit a head of radius 1 which looks along -z.</summary>
internal static class Faces
{
    private const uint Ink = 0x2E1A0C;

    /// <summary>One eye of radius 1, with its white.</summary>
    public static Mesh Eye { get; } = new MeshBuilder()
        .Sphere(1, segments: 12)
        .Paint(Ink).At(0, 0, -0.66f).Scaled(0.58f, 0.62f, 0.42f).Sphere(1, segments: 8)
        .Paint(Color.White).At(-0.2f, 0.24f, -1).Sphere(0.17f, segments: 6)
        .Build(nameof(Eye));

    /// <summary>Cheeks and a smile, for those whose eyes sit elsewhere.</summary>
    public static Mesh Smile { get; } = new MeshBuilder()
        .Paint(Ink).Stroke(0.05f, On(20, -10), On(11, -20), On(0, -23), On(-11, -20), On(-20, -10))
        .Paint(0xFF8FA8).BothSides((face, side) => face
            .At(On(side * 42, -12) * 0.96f).Turned(-12, side * 42, 0).Scaled(0.19f, 0.15f, 0.08f).Sphere(1, 8))
        .Build(nameof(Smile));

    /// <summary>Two shining beads.</summary>
    public static Mesh Beads { get; } = new MeshBuilder()
        .BothSides((face, side) => face
            .Paint(Ink).Lump(On(side * 25, 12) * 0.97f, new(0.14f, 0.17f, 0.12f))
            .Paint(Color.White).Ball(On(side * 25 + 2, 15) * 1.07f, 0.05f))
        .Build(nameof(Beads));

    /// <summary>
    /// Static initializers run from top to bottom, so Beads and Smile must stay above this line, or
    /// it would read null.
    /// </summary>
    public static Mesh Sweet { get; } = new MeshBuilder().Add(Beads).Add(Smile).Build(nameof(Sweet));

    /// <summary>A scowl with two small fangs.</summary>
    public static Mesh Grumpy { get; } = new MeshBuilder()
        .Paint(Ink).Stroke(0.06f, On(22, -32), On(11, -25), On(0, -23), On(-11, -25), On(-22, -32))
        .BothSides((face, side) => face
            .Part(Eye, On(side * 25, 10) * 0.85f, new(0.35f, 0.37f, 0.28f), new(8, side * 10, 0))
            .Paint(Ink).Stroke(0.085f, On(side * 7, 20) * 1.12f, On(side * 42, 36) * 1.08f)
            .Paint(Color.White).At(On(side * 11, -32) * 1.03f).Turned(160, 0, 0).Cone(0.08f, 0.2f, segments: 6))
        .Build(nameof(Grumpy));

    /// <summary>
    /// A bearing of 0 looks along -z and a positive one turns towards -x, so On(0, 0) is (0, 0,
    /// -1). Callers multiply the point by less than 1 to sink a piece into the head, or by more to
    /// lift it off.
    /// </summary>
    private static Vector3 On(float bearing, float elevation) =>
        Sculpting.Around(bearing, float.CosPi(elevation / 180), float.SinPi(elevation / 180));
}
