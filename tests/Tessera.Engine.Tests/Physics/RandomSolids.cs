namespace Tessera.Engine.Tests.Physics;

/// <summary>Cylinders placed straight in the world, and the random turns and sizes the contact tests use.</summary>
internal static class RandomSolids
{
    public static Solid Cylinder(float radius, float halfHeight, Vector3 position, Quaternion rotation)
    {
        var geometry = new Geometry(GeometryKind.Cylinder, new Vector3(radius, halfHeight, radius));
        var solid = new Solid(new CylinderCollider(), geometry, Pose.Identity);
        solid.Place(new Pose(position, rotation));
        return solid;
    }

    /// <summary>A turn by the angle about an axis that lies flat.</summary>
    public static Quaternion Turn(Random random, float angle) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(MathF.Cos(angle * 7 + random.NextSingle() * 9), 0,
            MathF.Sin(angle * 7 + random.NextSingle() * 9))), angle);

    public static float Between(Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());
}
