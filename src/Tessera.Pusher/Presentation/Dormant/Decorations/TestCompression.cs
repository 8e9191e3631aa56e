namespace Tessera.Pusher.Presentation.Dormant.Decorations;

/// <summary>Marks an object on which texture compression is tried out.</summary>
public sealed class TestCompression : Component;
