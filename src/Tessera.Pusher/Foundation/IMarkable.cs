namespace Tessera.Pusher.Foundation;

/// <summary>A record that knows which of its fields changed since it was last written.</summary>
public interface IMarkable
{
    /// <summary>One bit for each field, by field index.</summary>
    int DirtyFlags { get; set; }
}
