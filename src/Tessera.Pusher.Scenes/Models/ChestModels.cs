namespace Tessera.Pusher.Scenes.Models;

/// <summary>The mystery boxes: treasure chests in three grades.</summary>
public static class ChestModels
{
    public static Mesh Wood { get; } = Chest("Wooden chest", 0x8F4E1A, 0xD98A3C, bands: 0xFFC933, gem: 0x5A3210);

    public static Mesh Silver { get; } = Chest("Silver chest", 0x1F5FC4, 0x4AA8F5, bands: 0xEAF2FA, gem: 0x2FE0F0);

    public static Mesh Gold { get; } = Chest("Golden chest", 0xB01838, 0xF5405A, bands: 0xFFD83D, gem: 0x35E07A);

    /// <summary>The chest of a box row; a plain one for any other.</summary>
    public static Mesh For(string? boxId) => boxId switch
    {
        "box_gold" => Gold,
        "box_silver" => Silver,
        _ => Wood,
    };

    private static Mesh Chest(string name, uint dark, uint light, uint bands, uint gem) => new MeshBuilder()
        .Paint(dark, light).Turned(0, 90, 0).Extrude(Side(0), depth: 1.3f, bevel: 0.04f)
        .Paint(bands).BothSides((chest, side) => chest
            .At(side * 0.45f, 0, 0).Turned(0, 90, 0).Extrude(Side(0.035f), depth: 0.2f, bevel: 0.02f))
        .At(0, 0.04f, 0).RoundedBox(1.38f, 0.13f, 1, radius: 0.03f, steps: 1)
        .BothSides((chest, side) => chest
            .Paint(bands).At(0, 0.04f, side * 0.48f).RoundedBox(0.36f, 0.42f, 0.12f, radius: 0.05f, steps: 1)
            .Paint(gem).Lump(new(0, 0.04f, side * 0.54f), new(0.1f, 0.12f, 0.05f)))
        .Paint(bands).At(0, 0.48f, 0).Turned(90, 0, 0).Extrude(Outline.Star(5, 0.24f, 0.12f), depth: 0.09f)
        .Build(name);

    /// <summary>The chest seen from its end: a square foot under a vaulted lid.</summary>
    private static Vector2[] Side(float grown) =>
    [
        new(-0.42f - grown, -0.47f - grown), new(0.42f + grown, -0.47f - grown),
        .. Outline.Arc(new(0, 0.03f), 0.45f + grown, 0, 180),
    ];
}
