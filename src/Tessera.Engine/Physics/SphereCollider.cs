namespace Tessera.Engine.Physics;

/// <summary>A ball, sized by the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override Geometry Shape(Vector3 scale) =>
        new(GeometryKind.Sphere, new Vector3(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
