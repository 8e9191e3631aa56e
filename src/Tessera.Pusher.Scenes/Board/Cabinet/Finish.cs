/*
 * Holds the palette as properties and one shared instance of each material, so that a change made
 * to a material shows on whatever mesh wears it.
 */
namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The cabinet's colours, and the materials that its vertex-coloured meshes share.</summary>
public static class Finish
{
    /// <summary>
    /// It needs a picture from the running app's assets, so a factory makes it on demand; the
    /// materials below have no texture and are made with the class.
    /// </summary>
    private static readonly AppLocal<Material> Grain = new(() => new("Wood")
    {
        Texture = Picture("wood"),
        Gloss = 0.4f,
        CastsShadow = false,
        ReceivesShadow = false,
    });

    public static Color Honey => Color.Hex(0xFFB950);

    public static Color Amber => Color.Hex(0xDD832A);

    public static Color Walnut => Color.Hex(0x8A4519);

    public static Color Gloom => Color.Hex(0x1F0E08);

    public static Color Gold => Color.Hex(0xFFCF45);

    public static Color Leaf => Color.Hex(0x58C13C);

    public static Color Pine => Color.Hex(0x17784A);

    public static Material Wood => Grain.Value;

    public static Material Lacquer { get; } = new(nameof(Lacquer)) { Gloss = 0.6f, ReceivesShadow = false };

    public static Material Metal { get; } =
        new(nameof(Metal)) { Metallic = 0.85f, Gloss = 0.8f, CastsShadow = false, ReceivesShadow = false };

    /// <summary>For lamps and for the dark of holes, which no light changes.</summary>
    public static Material Flat { get; } = new(nameof(Flat)) { Unlit = true, CastsShadow = false };

    public static Material Film { get; } = new(nameof(Film)) { Unlit = true, Blending = Blending.Transparent };

    /// <summary>
    /// Looks below the Board folder, so "wood" asks for "Board/wood".
    /// </summary>
    public static Texture Picture(string name) => App.Current.Assets.Require<Texture>($"Board/{name}");
}
