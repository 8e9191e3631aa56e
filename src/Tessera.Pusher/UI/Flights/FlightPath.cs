namespace Tessera.Pusher.UI.Flights;

/// <summary>A curve that leaves its start towards start plus handle, and slows into its end.</summary>
internal readonly record struct FlightPath(Vector3 Start, Vector3 End, Vector3 Handle)
{
    public Vector3 At(float share) => BezierCurvy.Bezier(Start + Handle, Start, End, End, share);
}
