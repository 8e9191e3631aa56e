/*
 * Models each pest as a static mesh, built when the class is first used, with the wasp's wings as
 * a mesh apart. The pieces are chained on a MeshBuilder, where a colour holds until the next
 * Paint, so their order matters. Feelers and Hump add to the chain they are called on, while
 * Spiral, Abdomen and Helmet make finished meshes that go in through Part.
 */
namespace Tessera.Pusher.Scenes.Models;

/// <summary>The garden pests that serve as enemies, standing on their origin and facing the player.</summary>
public static class PestModels
{
    private const uint Dark = 0x33222B;

    /// <summary>
    /// The spiral takes the same centre and tilt as the shell, which is the first lump, so the two
    /// must be moved together.
    /// </summary>
    public static Mesh Snail { get; } = new MeshBuilder()
        .Paint(0xC93F7C, 0xFF8FBA).Lump(new(0.3f, 0.72f, 0.15f), new(0.56f, 0.56f, 0.36f), new(25, 0, 0))
        .Part(Spiral(), new(0.3f, 0.72f, 0.15f), Vector3.One, new(25, 0, 0))
        .Paint(0x2FB5B0, 0x8CF0DC).Lump(new(0.1f, 0.16f, 0), new(0.78f, 0.2f, 0.36f))
        .Lump(new(-0.4f, 0.4f, -0.12f), new(0.28f, 0.4f, 0.28f))
        .Feelers(new(-0.42f, 1.05f, -0.1f), stalk: 0x5FD6C6, tip: 0xFF8FBA)
        .Paint(0x2FB5B0, 0x8CF0DC).Head(Faces.Grumpy, new(-0.42f, 0.76f, -0.2f), new(0.42f))
        .Build(nameof(Snail));

    /// <summary>
    /// The humps run from the tail to the head, and the raised ones between make the arch. The
    /// first one's foot has its centre at 0.27 - 0.8 * 0.22 = 0.094, so with its radius of 0.09 it
    /// just meets the ground.
    /// </summary>
    public static Mesh Caterpillar { get; } = new MeshBuilder()
        .Hump(new(0.66f, 0.27f, 0.1f), 0.22f).Hump(new(0.45f, 0.58f, 0.15f), 0.27f)
        .Hump(new(0.1f, 0.5f, 0.1f), 0.3f).Hump(new(-0.25f, 0.35f, 0), 0.33f)
        .Feelers(new(-0.36f, 1.2f, -0.05f), stalk: Dark, tip: 0xFF5A3C)
        .Paint(0x4FB52A, 0xB5F04D).Head(Faces.Grumpy, new(-0.36f, 0.88f, -0.15f), new(0.48f, 0.44f, 0.44f))
        .Build(nameof(Caterpillar));

    /// <summary>
    /// The horn's tube takes the gold left by the last strokes in BothSides, which fork from its
    /// upper end at (0, 1.26, -0.1).
    /// </summary>
    public static Mesh Beetle { get; } = new MeshBuilder()
        .BothSides((pest, side) => pest
            .Paint(0x4A22A8, 0xA05CFF)
            .Lump(new(side * 0.27f, 0.66f, 0.2f), new(0.46f, 0.55f, 0.45f), new(0, 0, side * 14))
            .Paint(0xFFD84D).Lump(new(side * 0.48f, 1, 0.02f), new(0.12f, 0.05f, 0.12f), new(-35, 0, side * -35))
            .Paint(Dark).Repeat(3, (legs, i) => legs.Stroke(
                0.06f,
                new(side * 0.4f, 0.4f, 0.25f * i - 0.2f),
                new(side * 0.74f, 0.36f, 0.33f * i - 0.36f),
                new(side * 0.8f, 0.05f, 0.36f * i - 0.42f)))
            .Paint(0xF7A81B, 0xFFE873).Stroke(0.06f, new(0, 1.26f, -0.1f), new(side * 0.17f, 1.46f, -0.08f)))
        .At(Vector3.Zero).Tube([new(0, 0.85f, -0.2f), new(0, 1.26f, -0.1f)], 0.14f, endRadius: 0.07f, sides: 8)
        .Paint(0x8A45DB, 0xD597FF).Head(Faces.Grumpy, new(0, 0.54f, -0.24f), new(0.5f, 0.44f, 0.42f))
        .Build(nameof(Beetle));

    public static Mesh Wasp { get; } = new MeshBuilder()
        .Part(Abdomen(), new(0.36f, 0.5f, 0.05f), Vector3.One, new(0, 0, 62))
        .Feelers(new(-0.2f, 1.22f, -0.05f), stalk: Dark, tip: Dark)
        .Paint(0xF59A14, 0xFFE23D).Head(Faces.Grumpy, new(-0.2f, 0.88f, -0.16f), new(0.48f, 0.44f, 0.44f))
        .Build(nameof(Wasp));

    /// <summary>Both wings, rooted at the origin so that they can beat.</summary>
    public static Mesh WaspWings { get; } = new MeshBuilder()
        .Paint(0xA8E4FF, 0xFFFFFF).BothSides((wings, side) => wings
            .Lump(new(side * 0.48f, 0.24f, 0), new(0.42f, 0.2f, 0.03f), new(25, 0, side * 30))
            .Lump(new(side * 0.46f, -0.06f, -0.05f), new(0.3f, 0.13f, 0.03f), new(25, 0, side * -5)))
        .Build(nameof(WaspWings));

    public static Mesh Mole { get; } = new MeshBuilder()
        .Paint(0x5E3414, 0x9A5E2A).Repeat(9, (pest, i) => pest
            .Lump(Sculpting.Around(40 * i, 0.56f, 0.1f) * new Vector3(1.1f, 1, 0.8f), new(0.25f, 0.19f, 0.2f)))
        .Paint(0x4A4560, 0x77708F).Lump(new(0, 0.45f, 0.05f), new(0.56f, 0.5f, 0.45f))
        .Paint(0x5E5878, 0x9A93B5).Head(Faces.Grumpy, new(0, 0.86f, -0.08f), new(0.56f, 0.5f, 0.48f))
        .Paint(0xF2679F, 0xFFA8C8).Lump(new(0, 0.96f, -0.6f), new(0.13f, 0.1f, 0.12f))
        .BothSides((pest, side) => pest
            .Paint(0xF58FB0, 0xFFC2D6).Lump(new(side * 0.52f, 0.38f, -0.36f), new(0.2f, 0.14f, 0.17f))
            .Paint(Color.White).Repeat(3, (paw, i) => paw
                .At(side * 0.52f + 0.11f * (i - 1), 0.34f, -0.55f).Turned(-115, 0, 0).Cone(0.05f, 0.18f, segments: 5)))
        .Part(Helmet(), new(0, 1.2f, 0.12f), Vector3.One, new(30, 0, 0))
        .Build(nameof(Mole));

    /// <summary>
    /// The paint is left at the tip's colour, so callers set their own before the next piece.
    /// </summary>
    private static MeshBuilder Feelers(this MeshBuilder pest, Vector3 root, uint stalk, uint tip) =>
        pest.BothSides((feeler, side) =>
        {
            var end = root + new Vector3(side * 0.28f, 0.32f, 0);
            feeler.Paint(stalk).Stroke(0.04f, root + new Vector3(side * 0.14f, 0, 0), end).Paint(tip).Ball(end, 0.09f);
        });

    /// <summary>
    /// The spot's centre lies 0.76 of the radius out and its own radius is 0.36 of it, so it stands
    /// out by about an eighth. The foot's centre is on the surface, as (0, -0.8, -0.6) has length
    /// 1.
    /// </summary>
    private static MeshBuilder Hump(this MeshBuilder pest, Vector3 centre, float radius) => pest
        .Paint(0x2E9A2F, 0x8BE03F).Ball(centre, radius)
        .Paint(0xFFD84D).Ball(centre + new Vector3(0.2f, 0.62f, -0.4f) * radius, radius * 0.36f)
        .Paint(0xFF7A2B).Ball(centre + new Vector3(0, -0.8f, -0.6f) * radius, 0.09f);

    private static Mesh Spiral() => new MeshBuilder()
        .Paint(0xFFF0D0).Stroke(0.05f, [.. Enumerable.Range(0, 25).Select(step =>
        {
            // The share of the shell's radius, from 0.06 to 0.876 at step 24. It must not pass 1:
            // a step 28 would give 1.012, and the square root below would be NaN.
            float reach = 0.06f + step * 0.034f;
            var (sin, cos) = MathF.SinCos(step * 0.52f);
            // 0.56 and 0.36 are the shell's radii in Snail, which puts the line on its surface;
            // step 12, with a reach of 0.468, gets a z of about -0.318.
            return new Vector3(0.56f * reach * cos, 0.56f * reach * sin, -0.36f * MathF.Sqrt(1 - reach * reach));
        })])
        .Build(nameof(Spiral));

    private static Mesh Abdomen()
    {
        Vector2[] profile =
        [
            new(0, -0.66f), new(0.1f, -0.42f), new(0.28f, -0.28f),
            new(0.36f, -0.1f), new(0.36f, 0.08f), new(0.26f, 0.3f),
        ];
        // Neighbouring bands share a profile point, so six points give five bands without gaps,
        // the first one dark.
        return new MeshBuilder()
            .Repeat(profile.Length - 1, (body, i) => body
                .Paint(i % 2 == 0 ? Dark : 0xFFD21F).Lathe(profile[i..(i + 2)], 14))
            .Build(nameof(Abdomen));
    }

    /// <summary>
    /// The lamp's housing is turned to lie along z and ends at -0.36 - 0.08 = -0.44, where the lens
    /// is centred, half sunk.
    /// </summary>
    private static Mesh Helmet() => new MeshBuilder()
        .Paint(0xD92B2B, 0xFF5A45).Lump(new(0, 0.04f, 0), new(0.44f, 0.32f, 0.42f))
        .At(Vector3.Zero).Cylinder(0.52f, 0.06f, segments: 16)
        .Paint(0xFFC933).At(0, 0.2f, -0.36f).Turned(90, 0, 0).Cylinder(0.15f, 0.16f, segments: 10)
        .Paint(0xFFFFE0).Lump(new(0, 0.2f, -0.44f), new(0.11f, 0.11f, 0.05f))
        .Build(nameof(Helmet));
}
