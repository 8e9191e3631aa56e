namespace Tessera.Engine.Physics;

/// <summary>A cylinder that stands along its object's y axis; the larger of the x and z scales widens it.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 1;

    private protected override Geometry Shape(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Geometry(GeometryKind.Cylinder, new Vector3(radius, Height * scale.Y / 2, radius));
    }
}
