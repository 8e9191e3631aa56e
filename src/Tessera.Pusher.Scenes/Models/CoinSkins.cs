namespace Tessera.Pusher.Scenes.Models;

/// <summary>The materials of <see cref="CoinModel.Mesh"/>: one for each skin, named like its asset.</summary>
public static class CoinSkins
{
    /// <summary>The share of an icon's width that lies within its outline.</summary>
    private const float IconFace = 0.81f;

    private static readonly string[] Painted = ["clover", "acorn", "maple", "blossom", "honey", "moon", "frost", "sun"];

    private static readonly AppLocal<Material[]> Skins = new(() =>
    [
        Struck("coin_leaf", "leaf", icon: null),
        .. Painted.Select(skin => Struck($"coin_{skin}", skin, $"Skins/skin-{skin}")),
    ]);

    private static readonly AppLocal<Material> WheelCoin = new(() => Struck("Wheel coin", "wheel", "Icons/wheel-coin"));

    public static IReadOnlyList<Material> All => Skins.Value;

    public static Material Wheel => WheelCoin.Value;

    /// <summary>Enamelled with its icon or, without one, bare gold, which is cheaper to draw.</summary>
    private static Material Struck(string name, string face, string? icon) => new(name)
    {
        Color = icon is null ? CoinModel.Gold : Color.White,
        Texture = icon is null ? null : App.Current.Assets.Require<Texture>(icon),
        Emboss = App.Current.Assets.Require<Texture>($"Coins/{face}"),
        Tiling = new Vector2(IconFace),
        TextureOffset = new Vector2((1 - IconFace) / 2),
        Metallic = icon is null ? 1 : 0.55f,
        Gloss = 0.85f,
    };
}
