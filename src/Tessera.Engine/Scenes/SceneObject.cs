namespace Tessera.Engine.Scenes;

/// <summary>A named node of a scene, with a transform and components.</summary>
public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = new();
    private static int lastId;

    private readonly List<Component> components = [];
    private CancellationTokenSource? whileActive;
    private bool isBeingDestroyed;

    /// <summary>Makes an active object at the origin of its parent, or of the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Layer = parent?.SceneObject.Layer ?? 0;
        ActiveInHierarchy = parent?.SceneObject.ActiveInHierarchy ?? true;
        Transform = new Transform(this, parent);
    }

    /// <summary>Never 0, and never given to another object.</summary>
    public int Id { get; } = ++lastId;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the object has been destroyed, which happens at the end of a frame.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the call of <see cref="Destroy"/> on, or from the destruction of an ancestor.</summary>
    public bool IsDoomed { get => field || isBeingDestroyed; private set; }

    /// <summary>Whether this object, while it is a root, stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>Cancelled when the object is next deactivated or destroyed.</summary>
    public CancellationToken WhileActive =>
        ActiveInHierarchy ? (whileActive ??= new()).Token : new CancellationToken(true);

    /// <summary>Makes an object below this one.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that the caller has already configured.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        component.SceneObject = this;
        components.Add(component);
        component.OnAttach();
        App.Current.Lifecycle.Refresh([component]);
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        App.Current.Lifecycle.DestroyLater(this);
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        // Callbacks may activate other objects, so each call borrows a list of its own.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        SpreadActive(affected);
        App.Current.Lifecycle.Refresh(affected);
        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void Remove(Component component)
    {
        component.Destroy();
        components.Remove(component);
    }

    /// <summary>Disables the whole branch; nothing can activate it again.</summary>
    internal void BeginDestroy()
    {
        isBeingDestroyed = true;
        RefreshActive();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        BeginDestroy();
        for (int i = 0; i < components.Count; i++)
            components[i].Destroy();
        while (Transform.Children.Count > 0)
            Transform.Children[0].SceneObject.DestroyNow();

        IsAlive = false;
        Transform.Detach();
    }

    private bool ShouldBeActive() => ActiveSelf && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? true);

    private void SpreadActive(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        var ended = whileActive;
        whileActive = null;
        EngineLog.Guard(static source => source?.Cancel(), ended);

        affected.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActive(affected);
    }
}
