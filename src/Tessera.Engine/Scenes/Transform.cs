namespace Tessera.Engine.Scenes;

/// <summary>An object's pose and its place in the hierarchy: +x right, +y up, +z away from the player.</summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Attach(parent);
    }

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition
    {
        get => IsPinned ? ToLocal(pinnedPosition) : localPosition;
        set => Move(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => IsPinned ? ToLocal(worldRotation) : localRotation;
        set => Move(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>In degrees, read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.FromRotation(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => IsPinned ? pinnedPosition : WorldMatrix.Translation;
        set => LocalPosition = ToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = ToLocal(value);
    }

    /// <summary>In degrees, read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Angles.FromRotation(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>The scale in the world; exact unless a rotated child lies below an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in local space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>Turns the object so that its +z points at a world point and its +x stays level.</summary>
    public void LookAt(Vector3 target)
    {
        var way = target - Position;
        float pitch = MathF.Atan2(-way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z));
        Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), pitch, 0);
    }

    /// <summary>Puts the object at its parent's origin, unrotated and at unit scale.</summary>
    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (default, Quaternion.Identity, Vector3.One);

    private Vector3 ToLocal(Vector3 position) => Parent?.InverseTransformPoint(position) ?? position;

    private Quaternion ToLocal(Quaternion rotation) =>
        Parent is null ? rotation : Quaternion.Inverse(Parent.Rotation) * rotation;

    private void Move<T>(ref T field, T value)
    {
        Unpin();
        Change(ref field, value);
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Resolve()
    {
        if (!isStale)
            return;

        isStale = false;
        Parent?.Resolve();
        if (IsPinned)
        {
            worldMatrix = Compose(pinnedPosition, worldRotation, WorldScale);
            return;
        }

        worldMatrix = Compose(localPosition, localRotation, localScale);
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
    }
}
