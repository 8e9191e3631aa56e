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
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>In degrees, read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Angles.FromRotation(localRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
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

    /// <summary>The pose to draw in this frame.</summary>
    public Matrix4x4 RenderMatrix => WorldMatrix;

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
    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (default, Quaternion.Identity, Vector3.One);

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
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
    }
}
