namespace Tessera.Engine.Scenes;

// What physics does to a transform.
public sealed partial class Transform
{
    private Vector3 pinnedPosition;

    /// <summary>The pose to draw: for a body and all below it, between the last two physics steps.</summary>
    public Matrix4x4 RenderMatrix => TryBlend(out var blended) ? blended : WorldMatrix;

    /// <summary>The enabled body on this very object.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>
    /// While pinned, the world pose holds and the local pose is derived from it, so a moving parent does not drag the
    /// object along. Writing a position or rotation unpins it, which is how its body learns of a teleport.
    /// </summary>
    internal bool IsPinned { get; private set; }

    internal void Pin(Vector3 position, Quaternion rotation)
    {
        (pinnedPosition, worldRotation, IsPinned) = (position, rotation, true);
        Invalidate();
    }

    internal void Unpin()
    {
        if (!IsPinned)
            return;

        (localPosition, localRotation) = (LocalPosition, LocalRotation);
        IsPinned = false;
        Invalidate();
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    private bool TryBlend(out Matrix4x4 matrix)
    {
        matrix = default;
        if (Body is not null && Body.TryBlend(out var pose))
            matrix = Compose(pose.Position, pose.Rotation, WorldScale);
        else if (Parent is not null && Parent.TryBlend(out var above))
            matrix = Compose(localPosition, localRotation, localScale) * above;
        else
            return false;
        return true;
    }
}
