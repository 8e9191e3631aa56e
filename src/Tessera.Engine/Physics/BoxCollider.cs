namespace Tessera.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Geometry Shape(Vector3 scale) => new(GeometryKind.Box, Size * scale / 2);
}
