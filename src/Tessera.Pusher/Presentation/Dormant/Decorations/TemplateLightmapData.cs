namespace Tessera.Pusher.Presentation.Dormant.Decorations;

/// <summary>Brings a model's baked light maps into the scene, and points its renderers at their places there.</summary>
public sealed class TemplateLightmapData : Component
{
    public RendererInfo[] rendererInfos = [];
    public Texture[] localLightmaps = [];

    /// <summary>The direction maps, in the order of the colour maps; may be empty.</summary>
    public Texture[] localLightmapsNear = [];

    protected override void OnCreate()
    {
        if (rendererInfos.Length == 0)
            return;

        int[] sceneIndexes = [.. localLightmaps.Select(FindOrAdd)];
        foreach (var (renderer, index, offsetScale) in rendererInfos)
        {
            if (renderer is { IsAlive: true })
                (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (sceneIndexes[index], offsetScale);
        }
    }

    private int FindOrAdd(Texture color, int localIndex)
    {
        var lightmaps = App.Current.Stage.Lightmaps;
        if (lightmaps.FindIndex(entry => entry.Color == color) is >= 0 and var known)
            return known;

        lightmaps.Add((color, localLightmapsNear.ElementAtOrDefault(localIndex)));
        return lightmaps.Count - 1;
    }

    /// <summary>A renderer with its index among the model's own light maps.</summary>
    public readonly record struct RendererInfo(MeshRenderer? renderer, int lightmapIndex, Vector4 lightmapOffsetScale);
}
