namespace Tessera.Pusher.Board.Dormant;

/// <summary>Keeps the body beside it from moving, whatever pushes it.</summary>
public sealed class CancelShake : Component
{
    private RigidBody? body;

    protected override void OnCreate() => body = SceneObject.Get<RigidBody>();

    protected override void OnPhysicsStep() => body?.Velocity = Vector3.Zero;
}
