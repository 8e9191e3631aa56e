namespace Tessera.Pusher.Scenes.Models;

/// <summary>The materials that vertex-coloured models share.</summary>
public static class Finishes
{
    public static Material Lacquer { get; } = new(nameof(Lacquer)) { Gloss = 0.55f };

    /// <summary>Lacquer for figures that bring a painted shadow of their own.</summary>
    public static Material Shadowless { get; } =
        new(nameof(Shadowless)) { Gloss = 0.55f, CastsShadow = false, ReceivesShadow = false };

    /// <summary>Enough metal to glint, and enough paint to keep its colours.</summary>
    public static Material Enamel(string name = nameof(Enamel)) => new(name) { Metallic = 0.6f, Gloss = 0.8f };
}
