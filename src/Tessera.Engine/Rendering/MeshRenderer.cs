namespace Tessera.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose. All that share a mesh and a material cost one draw call.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour for this object alone; channels above 1 make it flash.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>An entry of <see cref="Stage.Lightmaps"/>, or -1.</summary>
    public int LightmapIndex { get; set; } = -1;

    public Vector4 LightmapScaleOffset { get; set; }

    protected internal override void Draw(DrawList3D list)
    {
        // A thing out of sight may still throw its shadow into the picture.
        var pose = Transform.RenderMatrix;
        if (Material.CastsShadow || !list.IsOutOfSight(Mesh, pose))
            list.Add(Mesh, Material, new MeshInstance(pose, Tint), Rank, IsBackdrop);
    }
}
