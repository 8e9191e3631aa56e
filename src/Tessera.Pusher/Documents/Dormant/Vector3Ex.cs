/*
 * Converts between a Vector3 and three numbered floats; the vector constructor assigns through the
 * same setters as later changes, and Exchange builds a new vector.
 */
namespace Tessera.Pusher.Documents.Dormant;

/// <summary>A vector that tracks its three coordinates separately.</summary>
public sealed class Vector3Ex : MessageRecord
{
    /// <summary>
    /// Declared because the other constructor suppresses the implicit one.
    /// </summary>
    public Vector3Ex()
    {
    }

    public Vector3Ex(Vector3 vector) => (X, Y, Z) = (vector.X, vector.Y, vector.Z);

    [Masked(0)] public float X { get; set => Set(ref field, value); }
    [Masked(1)] public float Y { get; set => Set(ref field, value); }
    [Masked(2)] public float Z { get; set => Set(ref field, value); }

    public Vector3 Exchange() => new(X, Y, Z);
}
