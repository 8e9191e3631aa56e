namespace Tessera.Pusher.Board.Dormant;

/// <summary>Turns its object about a local axis, by 100 degrees a second at speed 1.</summary>
public sealed class Rotator : Component
{
    public Vector3 direction = Vector3.UnitZ;
    public float speed = 1;
    public bool ignoreTimeScale;

    protected override void OnFrame()
    {
        if (direction == Vector3.Zero)
            return;

        float degrees = speed * (ignoreTimeScale ? Time.RealDelta : Time.Delta) * 100;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(direction), float.DegreesToRadians(degrees));
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
