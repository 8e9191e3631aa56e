using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>Vertex or instance data on the graphics device; it grows to what it is given.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    /// <summary>In a layout, a colour packed into four bytes; any other entry is a number of floats.</summary>
    public const int PackedColor = 0;

    private uint id;
    private int capacity;

    /// <summary>Makes room for that many bytes; what the buffer held may be lost.</summary>
    public void Reserve(int bytes)
    {
        if (bytes <= capacity)
            return;

        Dispose();
        capacity = Math.Max(bytes, 2 * capacity);
        id = Rlgl.LoadVertexBuffer(null, capacity, true);
    }

    public void Write<T>(ReadOnlySpan<T> items, int first)
        where T : unmanaged
    {
        fixed (T* data = items)
            Rlgl.UpdateVertexBuffer(id, data, items.Length * sizeof(T), first * sizeof(T));
    }

    public void Upload<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Reserve(Math.Max(items.Length, 1) * sizeof(T));
        Write(items, 0);
    }

    /// <summary>Feeds successive attributes of the bound vertex array from the items that begin at an index.</summary>
    public void Describe(
        uint firstLocation, ReadOnlySpan<int> layout, int stride, int first = 0, bool perInstance = false)
    {
        Rlgl.EnableVertexBuffer(id);
        var (location, offset) = (firstLocation, first * stride);
        foreach (int floats in layout)
        {
            if (floats == PackedColor)
                Rlgl.SetVertexAttribute(location, 4, Rlgl.UNSIGNED_BYTE, true, stride, offset);
            else
                Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, stride, offset);

            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += sizeof(float) * Math.Max(floats, 1);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(id);
}
