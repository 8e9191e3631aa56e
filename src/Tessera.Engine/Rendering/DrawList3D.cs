using System.Runtime.InteropServices;

namespace Tessera.Engine.Rendering;

/// <summary>What one camera sees, as batches in drawing order; refilled every frame without allocating.</summary>
public sealed class DrawList3D
{
    private readonly Dictionary<Look, Batch3D> byLook = [];
    private readonly List<Batch3D> batches = [];
    private readonly List<Batch3D> pool = [];
    private Batch3D? latest;
    private Matrix4x4 viewProjection;

    public ReadOnlySpan<Batch3D> Batches => CollectionsMarshal.AsSpan(batches);

    public Vector3 Eye { get; private set; }

    /// <summary>The camera's rotation: a quad that takes it faces the viewer.</summary>
    public Matrix4x4 Facing { get; private set; }

    /// <summary>
    /// Adds an instance; among blended things a higher <paramref name="rank"/> is drawn later. Instances of the
    /// backdrop are batched apart from the others.
    /// </summary>
    public void Add(Mesh mesh, Material material, in MeshInstance instance, long rank = 0, bool isBackdrop = false)
    {
        if (latest is null || latest.Mesh != mesh || latest.Material != material || latest.Rank != rank
            || latest.IsBackdrop != isBackdrop)
        {
            latest = BatchFor(new Look(mesh, material, rank, isBackdrop));
        }

        latest.Add(instance);
    }

    /// <summary>Whether a mesh at this pose lies wholly to the left or to the right of the picture.</summary>
    internal bool IsOutOfSight(Mesh mesh, in Matrix4x4 pose)
    {
        var toClip = pose * viewProjection;
        bool isLeft = true, isRight = true;
        for (int i = 0; i < 8 && (isLeft || isRight); i++)
        {
            var corner = mesh.Min + mesh.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2);
            var clip = Vector4.Transform(corner, toClip);
            isLeft &= clip.X < -clip.W;
            isRight &= clip.X > clip.W;
        }

        return isLeft || isRight;
    }

    internal void Begin(Camera camera)
    {
        viewProjection = camera.ViewProjection;
        Eye = camera.Transform.Position;
        Facing = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        byLook.Clear();
        batches.Clear();
        latest = null;
    }

    internal void End()
    {
        foreach (var batch in batches)
            batch.End(Eye, Facing.Z.AsVector3());
        batches.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
    }

    private static (int Pass, long Rank, float Depth) Order(Batch3D batch) => batch.Material switch
    {
        { Blending: Blending.Opaque } => (0, 0, batch.Depth),
        { AlwaysOnTop: false } => (1, batch.Rank, -batch.Depth),
        _ => (2, batch.Rank, -batch.Depth),
    };

    private Batch3D BatchFor(Look look)
    {
        if (byLook.TryGetValue(look, out var batch))
            return batch;

        if (pool.Count == batches.Count)
            pool.Add(new Batch3D());
        batch = pool[batches.Count];
        batch.Begin(look.Mesh, look.Material, look.Rank, look.IsBackdrop);
        batches.Add(batch);
        return byLook[look] = batch;
    }

    private readonly record struct Look(Mesh Mesh, Material Material, long Rank, bool IsBackdrop);
}
