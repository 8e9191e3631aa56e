using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// All that a kept picture was drawn from, in order: two keys match exactly when drawing again would give the same
/// picture. Refilled every frame without allocating, once it has grown to its size.
/// </summary>
internal sealed class PictureKey
{
    private static readonly object Nothing = new();

    private readonly List<object> references = [];
    private byte[] values = new byte[4096];
    private int length;

    public void Clear()
    {
        references.Clear();
        length = 0;
    }

    /// <summary>Adds an object that counts by its identity, such as a mesh.</summary>
    public void AddReference(object? reference) => references.Add(reference ?? Nothing);

    /// <summary>Adds a value by its bytes, so it must be of a type without gaps between its fields.</summary>
    public void Add<T>(T value)
        where T : unmanaged => Add(new ReadOnlySpan<T>(in value));

    public void Add<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(items);
        if (length + bytes.Length > values.Length)
            Array.Resize(ref values, Math.Max(2 * values.Length, length + bytes.Length));
        bytes.CopyTo(values.AsSpan(length));
        length += bytes.Length;
    }

    public bool Matches(PictureKey other)
    {
        if (length != other.length || references.Count != other.references.Count)
            return false;

        for (int i = 0; i < references.Count; i++)
        {
            if (!ReferenceEquals(references[i], other.references[i]))
                return false;
        }

        return values.AsSpan(0, length).SequenceEqual(other.values.AsSpan(0, length));
    }
}
