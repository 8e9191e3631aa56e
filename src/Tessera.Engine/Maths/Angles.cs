namespace Tessera.Engine.Maths;

/// <summary>Euler angles in degrees, applied around z, then x, then y.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float cosPitch = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, cosPitch);

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        var radians = cosPitch < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
            : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The same angle in 0..360; a rounding error just below a full turn reads as 0.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped > 359.9995f ? 0 : wrapped;
    }
}
