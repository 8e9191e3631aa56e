namespace Tessera.Pusher.Scenes.Models;

/// <summary>The special coins, lying flat and alike on both sides.</summary>
public static class MedalModels
{
    private const uint Gold = 0xFFCB38;
    private const uint PaleGold = 0xFFF3B0;

    /// <summary>A thick coin with a star, banded in red to stand out of the pile even edge on.</summary>
    public static Mesh Middle { get; } = new MeshBuilder()
        .Disc(radius: 0.65f, thickness: 0.3f, field: 0xF0402F)
        .Paint(0xF0402F).Cylinder(0.66f, 0.15f)
        .Paint(PaleGold).Turned(90, 0, 0).Extrude(Outline.Star(5, 0.46f, 0.23f), depth: 0.3f, bevel: 0.03f)
        .Build("Middle coin");

    /// <summary>A great leaf coin in a ring of red rays.</summary>
    public static Mesh Big { get; } = new MeshBuilder()
        .Disc(radius: 0.78f, thickness: 0.38f, field: 0xF59A14)
        .Paint(0xF0402F).Turned(90, 0, 0).Extrude(Outline.Star(14, 1.06f, 0.8f), depth: 0.26f, bevel: 0.04f)
        .Paint(PaleGold).At(0.04f, 0, 0.04f).Turned(90, 45, 0).Extrude(Leaf(), depth: 0.38f)
        .Paint(0xB8620A).At(-0.12f, 0, -0.12f).Turned(0, 45, 0).Box(0.06f, 0.39f, 0.8f)
        .Build("Big coin");

    /// <summary>The lucky wheel's coin: the common shape, made stouter so that no skin can be taken for it.</summary>
    public static Mesh Wheel { get; } =
        new MeshBuilder().Scaled(1.45f, 1.9f, 1.45f).Add(CoinModel.Mesh).Build("Wheel coin");

    private static Vector2[] Leaf() => Outline.Soften(
        [new(0, 0.58f), new(-0.3f, 0.14f), new(-0.32f, -0.24f), new(0, -0.44f), new(0.32f, -0.24f), new(0.3f, 0.14f)],
        cut: 0.2f);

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
