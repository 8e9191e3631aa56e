namespace Tessera.Engine.Maths;

/// <summary>Whether a pose or a motion is made of finite numbers only, before it spreads to what it touches.</summary>
public static class Finite
{
    // A sum is finite only when every term is, and one sum is cheap enough for every body in every step. It also
    // turns away parts so large that their sum overflows, which no pose or motion in play comes near.
    public static bool Is(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    public static bool Is(Quaternion value) => float.IsFinite(value.X + value.Y + value.Z + value.W);
}
