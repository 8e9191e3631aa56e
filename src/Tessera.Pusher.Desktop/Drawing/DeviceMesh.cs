/*
 * Uploads a mesh once into a vertex array that remembers its layout and indices, so that a draw
 * only binds it and adds the instances' attributes from location 4.
 */
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>A mesh on the graphics device, in attribute locations 0 to 3.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly VertexBuffer vertices = new();
    private readonly uint indices;

    public DeviceMesh(Mesh mesh)
    {
        // Comes first because the bound vertex array records the attribute layout and the index
        // buffer set below.
        Bind();
        vertices.Upload(mesh.Vertices);
        vertices.Describe(firstLocation: 0, [3, 3, 2, 4], sizeof(MeshVertex));
        fixed (ushort* data = mesh.Indices)
            indices = Rlgl.LoadVertexBufferElement(data, mesh.Indices.Length * sizeof(ushort), false);
    }

    public void Bind() => Rlgl.EnableVertexArray(vertexArray);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(indices);
        vertices.Dispose();
    }
}
