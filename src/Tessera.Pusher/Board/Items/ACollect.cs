namespace Tessera.Pusher.Board.Items;

/// <summary>An item on the board: a pooled body that pays when it is pushed over the front edge.</summary>
public abstract class ACollect : Component, ICollect, IPooledCollectable, IBodyFaultListener
{
    public required CollectType collectType;

    private Transform? _parent;

    /// <summary>The pool that takes the item back; by default the one named as its kind.</summary>
    public string poolName
    {
        get => field ??= collectType.ToString();
        init;
    }

    public RigidBody rig => field ??= SceneObject.GetInChildren<RigidBody>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no body.");

    /// <summary>The exits that the item has passed since it was handed out.</summary>
    public BoardExit Exits { get; private set; }

    public bool IsInPlay => Exits == BoardExit.None && SceneObject is { ActiveInHierarchy: true, IsDoomed: false };

    string IPooledCollectable.PoolName => poolName;

    /// <summary>What a snapshot must keep besides the kind and the pose.</summary>
    protected virtual string ExtraInfo => "";

    /// <summary>The item that a collider belongs to; none unless the collider carries the items' tag.</summary>
    public static ACollect? Of(Collider collider) => collider.SceneObject.Tag == IPooledCollectable.ColliderTag
        ? collider.SceneObject.GetInParents<ACollect>()
        : null;

    public abstract void Collect();

    public void EnableRigidbody() => (rig.IsKinematic, rig.UseGravity) = (false, true);

    public void DisableRigidbody()
    {
        (rig.IsKinematic, rig.UseGravity) = (true, false);
        DisableVelocity();
    }

    public void DisableVelocity() => rig.Velocity = Vector3.Zero;

    public virtual void JoinBoard()
    {
        Exits = BoardExit.None;
        GameSceneManager.Instance?.AddACollect(this);
    }

    public virtual void LeaveBoard() => GameSceneManager.Existing?.RemoveACollect(this);

    /// <summary>Notes that the item takes an exit; false when it only bounces into that one again.</summary>
    public bool TryPass(BoardExit exit)
    {
        if ((Exits & exit) != 0)
            return false;

        Exits |= exit;
        GameSceneManager.Existing?.ReportExit(this, exit);
        return true;
    }

    /// <summary>Gives the item back to its pool, once.</summary>
    public void Release(bool delayRelease = true)
    {
        if (TryPass(BoardExit.Pool))
            ViewPoolManager.Instance?.RelaseViewItem(poolName, SceneObject, delayRelease);
    }

    /// <summary>
    /// An item whose pose is no longer a number can be neither played nor saved, and comes from no win, so it goes back
    /// to its pool without paying. Its next use must not inherit the broken pose.
    /// </summary>
    public void OnBodyFault()
    {
        if (Exits.HasFlag(BoardExit.Pool))
            return;

        EngineLog.Error($"{poolName} was taken off the board: its pose or motion is not a finite number");
        Transform.ResetLocalPose();
        Release(delayRelease: false);
    }

    public void SetParent(Transform parent)
    {
        if (Transform.Parent != parent)
            _parent = Transform.Parent;
        Transform.SetParent(parent);
    }

    public void BackParent() => Transform.SetParent(_parent is { SceneObject.IsDoomed: false } ? _parent : null);

    /// <summary>
    /// None for an item that is out of play: restored, it would pay again or fall for ever. Nor is a pose that is not
    /// finite saved, which the physics has not yet seen and taken out.
    /// </summary>
    public CollectItemSaveData? SaveItemData()
    {
        if (!IsInPlay)
            return null;

        var (position, angles) = (Transform.Position, Transform.EulerAngles);
        return Finite.Is(position) && Finite.Is(angles)
            ? new() { Type = collectType, Pos = position, Rot = angles, ExtraInfo = ExtraInfo }
            : null;
    }

    /// <summary>False when the record names something that the tables no longer have.</summary>
    public bool LoadItemData(CollectItemSaveData data)
    {
        (Transform.Position, Transform.EulerAngles) = (data.Pos, data.Rot);
        return LoadExtraInfo(data.ExtraInfo);
    }

    protected virtual bool LoadExtraInfo(string extraInfo) => true;
}
