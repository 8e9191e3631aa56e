namespace Tessera.Pusher.Scenes.Models;

/// <summary>The shape of a coin, lying flat, and the metals that it is struck in.</summary>
public static class CoinModel
{
    public const float Radius = 0.5f;
    public const float Thickness = 0.16f;

    private const float Top = Thickness / 2;

    // The faces' normals lean into the bevel, so a flat face mirrors like a shallow dome and a glint sweeps over it.
    private static readonly Vector2[] Profile =
    [
        new(0, -Top), new(Radius - 0.05f, -Top), new(Radius, 0.028f - Top),
        new(Radius, Top - 0.028f), new(Radius - 0.05f, Top), new(0, Top),
    ];

    /// <summary>
    /// Drawn by the hundred, so the rim and the picture are left to the emboss and cost no triangles.
    /// </summary>
    public static Mesh Mesh { get; } = new MeshBuilder()
        .Lathe(Profile, segments: 20, LatheMapping.FromAbove)
        .Build("Coin", shadowShape: new MeshBuilder().Cylinder(Radius, Thickness, segments: 12).Build("Coin shadow"));

    public static Color Gold => Color.Hex(0xFFCB38);

    /// <summary>A polished metal; <paramref name="face"/> names the height map that is stamped on both sides.</summary>
    public static Material Metal(string name, Color color, string face = "Board/coin-face") => new(name)
    {
        Color = color,
        Metallic = 1,
        Gloss = 0.85f,
        Emboss = App.Current.Assets.Require<Texture>(face),
    };
}
