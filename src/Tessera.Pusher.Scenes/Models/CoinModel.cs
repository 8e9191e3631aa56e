namespace Tessera.Pusher.Scenes.Models;

/// <summary>The shape of a coin, lying flat, and the metals that it is struck in.</summary>
public static class CoinModel
{
    public const float Radius = 0.5f;
    public const float Thickness = 0.16f;

    private const float Bevel = 0.035f;

    /// <summary>Drawn by the hundred, so the rim and the picture are left to the emboss and cost no triangles.</summary>
    public static Mesh Mesh { get; } = new MeshBuilder()
        .Cylinder(Radius, Thickness, Bevel, segments: 20, LatheMapping.FromAbove)
        .Build("Coin", shadowShape: new MeshBuilder().Cylinder(Radius, Thickness, segments: 10).Build("Coin shadow"));

    public static Color Gold => Color.Hex(0xFFD23F);

    /// <summary>A polished metal; <paramref name="face"/> names the height map that is stamped on both sides.</summary>
    public static Material Metal(string name, Color color, string face = "Textures/coin-face") => new(name)
    {
        Color = color,
        Metallic = 1,
        Gloss = 0.85f,
        Emboss = App.Current.Assets.Require<Texture>(face),
    };
}
