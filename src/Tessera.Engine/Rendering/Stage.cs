namespace Tessera.Engine.Rendering;

/// <summary>All that is on show in the 3D world: the enabled cameras and renderers, and the light on them.</summary>
public sealed class Stage
{
    private readonly List<Renderer> renderers = [];

    public IReadOnlyList<Camera> Cameras => CameraList;

    /// <summary>
    /// The share of the window's resolution at which the world is drawn; the UI always gets all of it.
    /// </summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>The enabled scene lighting; without one, daylight.</summary>
    public SceneLighting? Lighting { get; internal set; }

    internal List<Camera> CameraList { get; } = [];

    /// <summary>Layer numbers by name.</summary>
    public Dictionary<string, int> Layers { get; } = new() { ["Default"] = 0 };

    /// <summary>Named values meant for all shaders. The shipped ones read none.</summary>
    public Dictionary<string, Vector4> GlobalVectors { get; } = [];

    /// <summary>Baked light, which renderers refer to by index. The shipped shaders light everything live.</summary>
    public List<(Texture Color, Texture? Direction)> Lightmaps { get; } = [];

    /// <summary>Refills <paramref name="list"/> with what the camera sees in this frame.</summary>
    public void Draw(Camera camera, DrawList3D list)
    {
        list.Begin(camera);
        foreach (var renderer in renderers)
        {
            if ((camera.LayerMask & 1 << renderer.SceneObject.Layer) != 0)
                renderer.Draw(list);
        }

        list.End();
    }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.StageIndex = renderer.StageIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
