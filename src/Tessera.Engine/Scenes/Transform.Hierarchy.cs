namespace Tessera.Engine.Scenes;

// Parents, children and their order.
public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>
    /// The place among the parent's children, or among the scene's roots. Later ones are drawn on top.
    /// </summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? App.Current.Scenes.RootList;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object below another, or to the scene's root, as the last child.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !SceneObject.IsAlive)
            return;
        if (parent is not null && (parent.IsWithin(this) || !parent.SceneObject.IsAlive))
            throw new InvalidOperationException($"{SceneObject} cannot be moved below {parent.SceneObject}.");

        if (!keepWorldPose)
            Unpin();

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        Invalidate();
        if (keepWorldPose)
        {
            if (!IsPinned)
                (Position, Rotation) = (position, rotation);
            var kept = scale / (parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(kept.LengthSquared()))
                LocalScale = kept;
        }

        for (int i = 0; i < SceneObject.Components.Count; i++)
            SceneObject.Components[i].OnParentChanged(keepWorldPose);
        SceneObject.RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of child names with "/" between them, or none.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?.children.Find(child => child.SceneObject.Name == name);
        return found;
    }

    internal void Detach() => Siblings.Remove(this);

    private void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
    }
}
