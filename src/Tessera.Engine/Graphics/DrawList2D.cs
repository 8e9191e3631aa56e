using System.Runtime.InteropServices;

namespace Tessera.Engine.Graphics;

/// <summary>A run of triangles that the host draws in one call.</summary>
/// <param name="Texture">None draws plain colour.</param>
/// <param name="Clip">In window pixels, y up; none draws everywhere.</param>
public record struct Batch2D(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>The flat layer of a frame: triangles in painting order, refilled every frame without allocating.</summary>
public sealed class DrawList2D
{
    private readonly List<Vertex2D> vertices = [];
    private readonly List<Batch2D> batches = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex2D> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch2D> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Makes room for triangles and returns their vertices for the caller to fill.</summary>
    public Span<Vertex2D> Append(Texture? texture, Rect? clip, int vertexCount)
    {
        int first = vertices.Count;
        if (batches.Count > 0 && batches[^1].Texture == texture && batches[^1].Clip == clip)
            CollectionsMarshal.AsSpan(batches)[^1].VertexCount += vertexCount;
        else
            batches.Add(new Batch2D(texture, clip, first, vertexCount));

        CollectionsMarshal.SetCount(vertices, first + vertexCount);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
