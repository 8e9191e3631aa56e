/*
 * Compares, converts and measures numbers and vectors without changing any state. Both angle
 * methods take an unsigned angle from AngleBetween and add the direction themselves, by the sign
 * of dir.Y or of the cross product's Y. FloatToShort and ShortToFloat are a pair that keeps two
 * decimals in a short.
 */
namespace Tessera.Pusher.Foundation.Utilities;

// Numbers and vectors.
public static partial class Utils
{
    public static readonly Matrix4x4 IdentityMatrix = Matrix4x4.Identity;

    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    public static bool FloatCompare(float a, float b) => MathF.Abs(a - b) < float.Epsilon;

    /// <summary>
    /// The cast drops what lies past the second decimal, so 1.239 becomes 123 and reads back as
    /// 1.23. A short holds 32767 at most, which limits the input to about 327 either way.
    /// </summary>
    public static short FloatToShort(float value) => (short)(value * 100);

    public static float ShortToFloat(short value) => value / 100f;

    public static short FloatToShotNoPoint(float value) => (short)value;

    public static float ShortToFloatNoPoint(short value) => value;

    /// <summary>
    /// Compares squared lengths to spare the root: 0.0001 means points less than 0.01 apart.
    /// </summary>
    public static bool V3Equal(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 0.0001f;

    public static Vector3 VectureMultiply(Vector3 one, Vector3 two) => one * two;

    public static float DisFormVectorIngoreY(Vector3 one, Vector3 two) => ((one - two) with { Y = 0 }).Length();

    /// <summary>Degrees from the x axis, 0 to 360, counter-clockwise about z.</summary>
    public static float Dir2Angle(Vector3 dir)
    {
        // This angle alone can't tell up from down: (0, -1, 0) measures 90, and the negative Y
        // turns it into 270.
        var angle = AngleBetween(Vector3.UnitX, dir);
        return dir.Y >= 0 ? angle : 360 - angle;
    }

    /// <summary>Degrees between the vectors, signed by the way they turn about the up axis.</summary>
    public static float AngleFromVecture(Vector3 fromVector, Vector3 toVector) =>
        AngleBetween(fromVector, toVector) * (Vector3.Cross(fromVector, toVector).Y < 0 ? -1 : 1);

    public static Vector3 Pow(Vector3 data, float power)
    {
        return new(Raise(data.X), Raise(data.Y), Raise(data.Z));

        float Raise(float x) => MathF.Pow(x, power) * (x < 0 ? -1 : 1);
    }

    public static Matrix4x4 TranslationMatrix(Vector3 offset) => Matrix4x4.CreateTranslation(offset);

    /// <summary>A new dictionary whose keys were inserted in sorted order.</summary>
    public static Dictionary<TKey, TValue> DictionarySort<TKey, TValue>(
        Dictionary<TKey, TValue> data, Comparison<TKey>? comparison = null) where TKey : notnull =>
        data.OrderBy(pair => pair.Key, comparison is null ? null : Comparer<TKey>.Create(comparison)).ToDictionary();

    /// <summary>
    /// Sine and cosine parts both carry the product of the lengths, so the inputs need no
    /// normalising, and the result is 0 to 180.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
}
