namespace Tessera.Pusher.Foundation.Utilities;

/// <summary>Points on curves.</summary>
public static class BezierCurvy
{
    /// <summary>The point of a cubic curve. Mind the order: the first control point comes before the start.</summary>
    public static Vector3 Bezier(Vector3 control1, Vector3 start, Vector3 end, Vector3 control2, float t) =>
        start
        + 3 * t * (control1 - start)
        + 3 * t * t * (start - 2 * control1 + control2)
        + t * t * t * (3 * control1 - start - 3 * control2 + end);
}
