namespace Tessera.Engine.Physics;

/// <summary>
/// Lets physics move an object with the colliders on and below it. A dynamic body keeps its place in the world whatever
/// its parents do, and writing its transform teleports it. A kinematic body follows its transform, however that is
/// moved, and pushes and carries what it meets.
/// </summary>
public sealed partial class RigidBody : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 force;
    private Vector3 torque;
    private bool isDisturbed;

    public float Mass { get; init; } = 1;

    /// <summary>How fast the velocity dies away, per second.</summary>
    public float Damping { get; init; } = 0.05f;

    /// <summary>How fast the spin dies away, per second.</summary>
    public float AngularDamping { get; init; } = 1;

    /// <summary>Changing it stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Stop();
        }
    }

    public bool UseGravity
    {
        get;
        set => Disturb(ref field, value);
    } = true;

    /// <summary>In units a second. A kinematic body reports how it is being moved and ignores writes.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Disturb(ref velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Disturb(ref angularVelocity, value);
    }

    public bool IsSleeping => simulated is { IsActive: false } && !isDisturbed;

    /// <summary>Adds a force that acts on the centre of mass during the next step only.</summary>
    public void AddForce(Vector3 worldForce) => Disturb(ref force, force + worldForce);

    /// <summary>Adds a torque that acts during the next step only.</summary>
    public void AddTorque(Vector3 worldTorque) => Disturb(ref torque, torque + worldTorque);

    public void WakeUp() => isDisturbed = true;

    /// <summary>Puts the body somewhere else without pushing what lies between, even when it is kinematic.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        isPlaced = false;
    }

    protected override void OnEnable()
    {
        Transform.Body = this;
        App.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        App.Current.Physics.Remove(this);
        Transform.Body = null;
        Stop();
    }

    private void Stop()
    {
        velocity = angularVelocity = force = torque = Vector3.Zero;
        (isDisturbed, isPlaced) = (true, false);
        SceneObject?.Transform.Unpin();
    }

    private void Disturb<T>(ref T state, T value)
        where T : IEquatable<T>
    {
        isDisturbed |= !state.Equals(value);
        state = value;
    }
}
