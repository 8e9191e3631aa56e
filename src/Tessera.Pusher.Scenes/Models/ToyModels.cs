/*
 * Models each toy in a private method of its own and collects the meshes in All when the class is
 * first used. The methods chain painted pieces on a MeshBuilder, where a colour holds until the
 * next Paint, and set rings of pieces with Sculpting.Around. Nine toys end in Leaning, which tilts
 * the finished mesh as a whole, so their coordinates are those of the upright toy; the duckling,
 * frog and bunny end in a plain Build.
 */
using static Tessera.Pusher.Scenes.Models.Sculpting;

namespace Tessera.Pusher.Scenes.Models;

/// <summary>The twelve toys, each centred on its middle, about 1.4 across and facing the player.</summary>
public static class ToyModels
{
    private const uint Stalk = 0x7A4516;
    /// <summary>
    /// The dark shades go with their light ones into the two-colour Paint, which takes the bottom
    /// first and the top second.
    /// </summary>
    private const uint DarkLeaf = 0x2E9A2F;
    private const uint Leaf = 0x72D63F;
    private const uint DarkRed = 0xC91F2B;
    private const uint Red = 0xFF4F45;
    private const uint DarkGold = 0xF7A81B;
    private const uint Gold = 0xFFDC45;
    private const uint Cream = 0xFFF3D6;

    /// <summary>Named like the templates of the toy rows.</summary>
    public static IReadOnlyList<Mesh> All { get; } =
    [
        Acorn(), Apple(), Toadstool(), Strawberry(), Pumpkin(), Top(),
        Honeypot(), Drum(), Duckling(), Frog(), Bunny(), Owl(),
    ];

    /// <summary>Leans a toy back, so that a wide top does not hide the rest from above.</summary>
    private static Mesh Leaning(this MeshBuilder toy, string name, float back, float aside = 0) =>
        new MeshBuilder().Turned(back, 0, aside).Add(toy.Build(name)).Build(name);

    /// <summary>
    /// The nut's profile stops off the axis at (0.5, 0.2), which leaves it open at the top. The cap
    /// hides the opening, as its radius at that height is about 0.585.
    /// </summary>
    private static Mesh Acorn() => new MeshBuilder()
        .Paint(0xE88A14, 0xFFD45A).Lathe(
            [new(0, -0.72f), new(0.14f, -0.6f), new(0.36f, -0.42f), new(0.48f, -0.15f), new(0.5f, 0.2f)], 16)
        .Paint(0x7A4012, 0xB8702C).Lump(new(0, 0.27f, 0), new(0.6f, 0.32f, 0.6f))
        .Paint(0x8F4E1A, 0xC9853C).Repeat(12, (toy, i) => toy.Ball(Around(30 * i, 0.52f, 0.2f), 0.14f))
        .Paint(Stalk).Stroke(0.07f, new(0, 0.5f, 0), new(0.02f, 0.7f, 0), new(0.14f, 0.8f, 0))
        .Leaning("acorn", back: 35, aside: -12);

    /// <summary>
    /// The profile dips at both ends: the top falls from 0.53 to 0.38 on the axis, and the stalk
    /// starts in that hollow.
    /// </summary>
    private static Mesh Apple() => new MeshBuilder()
        .Paint(DarkRed, Red).Lathe(
        [
            new(0, -0.52f), new(0.2f, -0.6f), new(0.38f, -0.53f), new(0.56f, -0.28f), new(0.66f, 0.05f),
            new(0.63f, 0.28f), new(0.5f, 0.46f), new(0.32f, 0.53f), new(0.14f, 0.48f), new(0, 0.38f),
        ])
        .Paint(Stalk).Stroke(0.055f, new(0, 0.38f, 0), new(0, 0.62f, 0), new(-0.08f, 0.8f, 0))
        .Paint(DarkLeaf, Leaf).Lump(new(0.28f, 0.68f, 0), new(0.3f, 0.04f, 0.16f), new(-20, 0, 22))
        .Leaning("apple", back: 10);

    /// <summary>
    /// The ring of spots is set by hand to the cap's scale: (0.53 / 0.7)² + (0.33 / 0.58)² is about
    /// 0.9, just under the surface, so the spots bulge out of it. A change to the cap's height or
    /// scale needs new numbers here.
    /// </summary>
    private static Mesh Toadstool() => new MeshBuilder()
        .Paint(0xEED7A8, Cream).Lump(new(0, -0.25f, 0), new(0.38f, 0.45f, 0.38f))
        .Part(Faces.Sweet, new(0, -0.28f, 0), new(0.38f))
        .Paint(DarkRed, Red).At(0, 0.08f, 0).Scaled(0.7f, 0.58f, 0.7f)
        .Lathe([new(0, 0), new(0.9f, -0.08f), .. Outline.Arc(Vector2.Zero, 1, 0, 90, 6)])
        .Paint(Color.White).Lump(new(0, 0.63f, 0), new(0.17f, 0.05f, 0.17f))
        .Repeat(6, (toy, i) => toy.Lump(Around(60 * i, 0.53f, 0.41f), new(0.15f, 0.05f, 0.15f), new(-47, 60 * i, 0)))
        .Leaning("toadstool", back: 32);

    private static Mesh Strawberry()
    {
        Vector2[] profile =
        [
            new(0, -0.7f), new(0.15f, -0.64f), new(0.36f, -0.38f), new(0.52f, -0.08f), new(0.58f, 0.2f),
            new(0.5f, 0.42f), new(0.28f, 0.52f), new(0, 0.52f),
        ];
        // The 21 seeds form three rings of seven, with i / 7 as a whole number picking the ring
        // and its profile point, 2 to 4. Each ring is turned 26 degrees, about half a gap, from
        // the one below. Seed 8 is in ring 1, at 411.4 + 26 degrees, radius 0.52 and height -0.08.
        // Adding or removing earlier profile points would move the seeds.
        return new MeshBuilder()
            .Paint(DarkRed, 0xFF4560).Lathe(profile, 16)
            .Paint(0xFFE873).Repeat(21, (toy, i) => toy
                .At(Around(360f / 7 * i + 26 * (i / 7), profile[2 + i / 7].X, profile[2 + i / 7].Y))
                .Scaled(0.04f, 0.065f, 0.04f).Sphere(1, segments: 5))
            .Paint(DarkLeaf, Leaf).Repeat(6, (toy, i) => toy
                .Lump(Around(60 * i, 0.26f, 0.53f), new(0.12f, 0.05f, 0.27f), new(-12, 60 * i, 0)))
            .Stroke(0.06f, new(0, 0.5f, 0), new(0.04f, 0.76f, 0))
            .Leaning("strawberry", back: 35, aside: 12);
    }

    /// <summary>
    /// Each rib is turned by its own bearing, so its 0.38 radius points outwards and its 0.29 lies
    /// along the ring. Neighbours are about 0.28 apart, so they overlap and leave only grooves.
    /// </summary>
    private static Mesh Pumpkin() => new MeshBuilder()
        .Paint(0xD9560A, 0xFF9422).Repeat(8, (toy, i) => toy
            .At(Around(45 * i, 0.36f, -0.1f)).Turned(0, 45 * i, 0).Scaled(0.29f, 0.5f, 0.38f).Sphere(1, segments: 12))
        .Paint(DarkLeaf, Leaf).At(Vector3.Zero)
        .Tube([new(0, 0.25f, 0), new(0, 0.52f, 0), new(0.14f, 0.68f, 0)], 0.14f, endRadius: 0.08f, sides: 6)
        .Lump(new(-0.26f, 0.43f, -0.08f), new(0.24f, 0.04f, 0.15f), new(0, -20, 0))
        .Leaning("pumpkin", back: 8);

    private static Mesh Top() => new MeshBuilder()
        .Paint(0x1F6FD6, 0x5CC4FF).Lathe([new(0, -0.7f), new(0.12f, -0.5f), new(0.4f, -0.26f), new(0.62f, 0)])
        .Paint(DarkGold, Gold).At(0, 0.04f, 0).Torus(0.6f, 0.11f, segments: 20, sides: 6)
        .Paint(DarkRed, Red).Lump(new(0, 0.1f, 0), new(0.58f, 0.27f, 0.58f))
        .Paint(Color.White).At(0, 0.3f, 0).Torus(0.33f, 0.04f, segments: 16, sides: 4)
        .Paint(Stalk, 0xD9944C).At(0, 0.52f, 0).Capsule(0.1f, 0.5f, segments: 8)
        .Leaning("top", back: 30, aside: -20);

    /// <summary>
    /// Seven drips at 51 degrees from 26 on leave a gap between 332 and 26, at the front, where the
    /// hexagon sits. Even drips end at height 0.2 and odd ones, further out, at 0.06.
    /// </summary>
    private static Mesh Honeypot() => new MeshBuilder()
        .Paint(0x8F4E1A, 0xCF8238).Lathe(
        [
            new(0, -0.6f), new(0.4f, -0.6f), new(0.58f, -0.38f), new(0.65f, -0.1f), new(0.58f, 0.18f),
            new(0.42f, 0.38f),
        ])
        .Paint(DarkGold, Gold).At(0, 0.42f, 0).Torus(0.38f, 0.13f, segments: 16, sides: 6)
        .Repeat(7, (toy, i) => toy.Stroke(
            0.09f, Around(51 * i + 26, 0.43f, 0.36f), Around(51 * i + 26, 0.55f + i % 2 * 0.04f, 0.2f - i % 2 * 0.14f)))
        .At(0, -0.14f, -0.61f).Extrude(Outline.Polygon(6, 0.23f), depth: 0.12f, bevel: 0.02f)
        .Paint(0xFFA812).Lump(new(0, 0.45f, 0), new(0.34f, 0.06f, 0.34f))
        .Leaning("honeypot", back: 15);

    /// <summary>
    /// The cords make a closed zigzag: an even one climbs from -0.5 to 0.16 and an odd one comes
    /// back down, each starting where the last ended. The count has to stay even for the ends to
    /// meet. In BothSides the side also picks the upper or lower hoop, at 0.19 or -0.55.
    /// </summary>
    private static Mesh Drum() => new MeshBuilder()
        .Paint(DarkRed, Red).At(0, -0.18f, 0).Cylinder(0.6f, 0.76f)
        .Paint(Cream).At(0, 0.21f, 0).Cylinder(0.56f, 0.04f)
        .Paint(Gold).Repeat(12, (toy, i) => toy.Stroke(
            0.035f, Around(30 * i, 0.62f, i % 2 * 0.66f - 0.5f), Around(30 * i + 30, 0.62f, 0.16f - i % 2 * 0.66f)))
        .BothSides((toy, side) => toy
            .Paint(DarkGold, Gold).At(0, side * 0.37f - 0.18f, 0).Torus(0.6f, 0.065f, segments: 20, sides: 6)
            .Ball(new(side * 0.46f, 0.64f, 0.2f), 0.14f)
            .Paint(Stalk).Stroke(0.045f, new(side * 0.08f, 0.25f, -0.12f), new(side * 0.46f, 0.64f, 0.2f)))
        .Leaning("drum", back: 8);

    /// <summary>
    /// The body lies along x with its tail at +x while the head looks along -z, so the wings are
    /// mirrored in z, not in x.
    /// </summary>
    private static Mesh Duckling() => new MeshBuilder()
        .Paint(0xFFB81F, 0xFFE64D).Lump(new(0.1f, -0.24f, 0.05f), new(0.6f, 0.38f, 0.46f))
        .Lump(new(0.6f, -0.02f, 0.05f), new(0.26f, 0.13f, 0.2f), new(0, 0, 50))
        .Head(Faces.Beads, new(-0.18f, 0.32f, -0.1f), new(0.4f))
        .Paint(0xF59A14, 0xFFCB38).BothSides((toy, side) => toy
            .Lump(new(0.2f, -0.16f, 0.05f + side * 0.4f), new(0.32f, 0.19f, 0.1f), new(0, 0, 15)))
        .Paint(0xF0561E, 0xFF8A2B).Lump(new(-0.18f, 0.36f, -0.52f), new(0.19f, 0.075f, 0.19f), new(12, 0, 0))
        .Build("duckling");

    /// <summary>
    /// Head and Part leave the paint white, so the lambda has to begin with a Paint, or the second
    /// side would come out white.
    /// </summary>
    private static Mesh Frog() => new MeshBuilder()
        .Paint(DarkLeaf, Leaf).Head(Faces.Smile, new(0, -0.12f, 0), new(0.64f, 0.48f, 0.55f))
        .BothSides((toy, side) => toy
            .Paint(DarkLeaf, Leaf).Ball(new(side * 0.31f, 0.36f, -0.08f), 0.26f)
            .Lump(new(side * 0.5f, -0.5f, -0.3f), new(0.24f, 0.11f, 0.28f))
            .Lump(new(side * 0.55f, -0.34f, 0.15f), new(0.2f, 0.26f, 0.3f))
            .Part(Faces.Eye, new(side * 0.31f, 0.42f, -0.19f), new(0.19f), new(30, 0, 0)))
        .Build("frog");

    /// <summary>
    /// The tail has no Paint of its own and takes the white that Head leaves behind. The pink of
    /// the ears shares their tilt and is set 0.05 further forward, so that it shows in front.
    /// </summary>
    private static Mesh Bunny() => new MeshBuilder()
        .Paint(0xD5DAEB, 0xFFFFFF).Head(Faces.Sweet, new(0, -0.14f, 0), new(0.57f, 0.47f, 0.5f))
        .Ball(new(0, -0.35f, 0.52f), 0.17f)
        .Paint(0xF2679F).Lump(new(0, 0.02f, -0.48f), new(0.08f, 0.06f, 0.06f))
        .BothSides((toy, side) => toy
            .Paint(Color.White).Lump(new(side * 0.26f, 0.55f, 0.22f), new(0.17f, 0.42f, 0.1f), new(25, 0, side * -10))
            .Lump(new(side * 0.3f, -0.52f, -0.32f), new(0.16f, 0.1f, 0.17f))
            .Paint(0xFF8FB8).Lump(new(side * 0.26f, 0.59f, 0.17f), new(0.1f, 0.3f, 0.06f), new(25, 0, side * -10)))
        .Build("bunny");

    /// <summary>
    /// The eyes are flattened to 0.14 in depth and turned 14 degrees outwards to follow the curve
    /// of the body.
    /// </summary>
    private static Mesh Owl() => new MeshBuilder()
        .Paint(0x8F4E1A, 0xCF8238).Lump(Vector3.Zero, new(0.56f, 0.64f, 0.5f))
        .Paint(Cream).Lump(new(0, -0.25f, -0.24f), new(0.34f, 0.32f, 0.26f))
        .Paint(DarkGold).At(0, 0.02f, -0.53f).Turned(200, 0, 0).Cone(0.1f, 0.24f, segments: 6)
        .BothSides((toy, side) => toy
            .Part(Faces.Eye, new(side * 0.22f, 0.24f, -0.37f), new(0.24f, 0.24f, 0.14f), new(15, side * -14, 0))
            .Paint(0xB8702C).At(side * 0.36f, 0.58f, 0).Turned(0, 0, side * -28).Cone(0.19f, 0.38f, segments: 8)
            .Paint(0x6B3810).Lump(new(side * 0.52f, -0.14f, 0), new(0.13f, 0.36f, 0.28f), new(0, 0, side * 8))
            .Paint(DarkGold).Lump(new(side * 0.2f, -0.59f, -0.24f), new(0.13f, 0.06f, 0.15f)))
        .Leaning("owl", back: 20);
}
