using System.Runtime.InteropServices;

namespace Tessera.Engine.Rendering;

/// <summary>One showing of a mesh; <paramref name="Region"/> is the part of the texture that it wears.</summary>
public readonly record struct MeshInstance(Matrix4x4 Pose, Color Tint, Rect Region)
{
    public MeshInstance(Matrix4x4 pose, Color tint)
        : this(pose, tint, new Rect(0, 0, 1, 1))
    {
    }
}

/// <summary>The instances of one mesh and material, which the host draws in one call.</summary>
public sealed class Batch3D
{
    private readonly List<MeshInstance> unsorted = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<long> sortKeys = [];

    public Mesh Mesh { get; private set; } = null!;

    public Material Material { get; private set; } = null!;

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Whether its instances come from renderers of the backdrop.</summary>
    public bool IsBackdrop { get; private set; }

    internal long Rank { get; private set; }

    /// <summary>The mean distance of the instances in front of the camera.</summary>
    internal float Depth { get; private set; }

    internal void Begin(Mesh mesh, Material material, long rank, bool isBackdrop)
    {
        (Mesh, Material, Rank, IsBackdrop) = (mesh, material, rank, isBackdrop);
        unsorted.Clear();
    }

    internal void Add(in MeshInstance instance) => unsorted.Add(instance);

    /// <summary>Orders solid things near to far, to spare hidden pixels, and see-through things far to near.</summary>
    internal void End(Vector3 eye, Vector3 forward)
    {
        const float KeysPerUnit = 64;
        float direction = Material.Blending == Blending.Opaque ? 1 : -1;
        var centre = (Mesh.Min + Mesh.Max) / 2;
        float total = 0;
        sortKeys.Clear();
        foreach (ref readonly var instance in CollectionsMarshal.AsSpan(unsorted))
        {
            float depth = Vector3.Dot(Vector3.Transform(centre, instance.Pose) - eye, forward);
            total += depth;
            // The index in the low half finds the instance again, and keeps equally distant ones in their order.
            sortKeys.Add(((long)(direction * depth * KeysPerUnit) << 32) + sortKeys.Count);
        }

        Depth = total / unsorted.Count;
        sortKeys.Sort();
        instances.Clear();
        foreach (long key in sortKeys)
            instances.Add(unsorted[(int)key]);
    }
}
