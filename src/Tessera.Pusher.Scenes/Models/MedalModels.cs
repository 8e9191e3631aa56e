namespace Tessera.Pusher.Scenes.Models;

/// <summary>The coins worth more than one, lying flat and alike on both sides.</summary>
public static class MedalModels
{
    private const uint Gold = 0xFFCB38;
    private const uint PaleGold = 0xFFF3B0;

    /// <summary>A thick coin with a star.</summary>
    public static Mesh Middle { get; } = new MeshBuilder()
        .Disc(radius: 0.65f, thickness: 0.3f, field: 0xF0561E)
        .Paint(PaleGold).Turned(90, 0, 0).Extrude(Outline.Star(5, 0.46f, 0.23f), depth: 0.3f, bevel: 0.03f)
        .Build("Middle coin");

    /// <summary>A great leaf coin in a ring of red rays.</summary>
    public static Mesh Big { get; } = new MeshBuilder()
        .Disc(radius: 0.78f, thickness: 0.38f, field: 0xF59A14)
        .Paint(0xF0402F).Turned(90, 0, 0).Extrude(Outline.Star(14, 1.06f, 0.8f), depth: 0.26f, bevel: 0.04f)
        .Paint(PaleGold).Turned(90, 45, 0).Extrude(
            [.. Outline.Arc(new(-0.3f, 0), 0.6f, -60, 60, 6), .. Outline.Arc(new(0.3f, 0), 0.6f, 120, 240, 6)[1..^1]],
            depth: 0.38f,
            bevel: 0.03f)
        .Paint(0xD98A12).At(Vector3.Zero).Turned(0, 45, 0).Box(0.05f, 0.39f, 0.72f)
        .Build("Big coin");

    private static MeshBuilder Disc(this MeshBuilder mesh, float radius, float thickness, uint field)
    {
        float top = thickness / 2;
        float inner = radius * 0.78f;
        return mesh
            .Paint(field).Cylinder(inner + 0.02f, thickness - 0.08f)
            .Paint(Gold).Lathe(
            [
                new(inner, 0.05f - top), new(inner + 0.03f, -top), new(radius - 0.04f, -top), new(radius, 0.05f - top),
                new(radius, top - 0.05f), new(radius - 0.04f, top), new(inner + 0.03f, top), new(inner, top - 0.05f),
            ]);
    }
}
