namespace Tessera.Engine.Scenes;

/// <summary>The loaded scene and the recipes of the others. A load takes effect at the start of a frame.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, (Func<IEnumerable<float>> Build, Func<float>? Prepare)> recipes = [];
    private SceneLoad? pending;

    /// <summary>Raised with the scene's name once its components are created and enabled.</summary>
    public event Action<string>? Loaded;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string ActiveScene { get; private set; } = "";

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's objects.</param>
    /// <param name="prepare">Polled each frame of an asynchronous load; answers how ready its assets are, 0 to 1.</param>
    public void Register(string name, Action build, Func<float>? prepare = null) =>
        Register(name, () => Whole(build), prepare);

    /// <summary>
    /// Registers a scene that is made in parts. An asynchronous load makes one part in each frame while the old scene
    /// is still shown; the components of all parts are created, and then enabled, as the scene comes in.
    /// </summary>
    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's objects; between the parts it yields the share that stands, 0 to 1.</param>
    /// <param name="prepare">Polled each frame of an asynchronous load; answers how ready its assets are, 0 to 1.</param>
    public void Register(string name, Func<IEnumerable<float>> build, Func<float>? prepare = null) =>
        recipes[name] = (build, prepare);

    /// <summary>Replaces the scene on the next frame.</summary>
    public void Load(string name) => Begin(name, prepared: false);

    public SceneLoad LoadAsync(string name) => Begin(name, prepared: true);

    /// <summary>Adds objects to the loaded scene; their components are created once all of them stand.</summary>
    public void Build(Action build) => App.Current.Lifecycle.Build(build);

    /// <summary>The first such component on an active object, or none.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.SceneObject.ActiveSelf) &&
                root.SceneObject.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.SceneObject.ActiveSelf)
                root.SceneObject.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name, depth first, or none.</summary>
    public SceneObject? FindObject(string name) => FindObject(RootList, name);

    internal void ApplyPendingLoad() => EngineLog.Guard(static self => self.AdvanceLoad(), this);

    internal void DestroyAll()
    {
        pending?.Staged?.Abandon();
        pending = null;
        DestroyRoots(_ => true);
    }

    /// <summary>A scene of one part.</summary>
    private static IEnumerable<float> Whole(Action build)
    {
        build();
        yield break;
    }

    private static SceneObject? FindObject(IReadOnlyList<Transform> branches, string name) => branches
        .Where(branch => branch.SceneObject.ActiveSelf)
        .Select(branch => branch.SceneObject.Name == name ? branch.SceneObject : FindObject(branch.Children, name))
        .FirstOrDefault(found => found is not null);

    private SceneLoad Begin(string name, bool prepared)
    {
        if (!recipes.TryGetValue(name, out var recipe))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        pending?.Staged?.Abandon();
        var staged = prepared ? new StagedScene(recipe.Build(), RootList, App.Current.Lifecycle) : null;
        return pending = new SceneLoad(name, staged, prepared ? recipe.Prepare : null);
    }

    private void AdvanceLoad()
    {
        if (pending is not { } load || !load.Advance())
            return;

        pending = null;
        DestroyRoots(root => !root.SurvivesSceneLoad);
        ActiveScene = load.Name;
        if (load.Staged is { } staged)
            staged.Show();
        else
            MakeAtOnce(recipes[load.Name].Build);
        load.Finish();
        App.Current.Time.Settle();
        Loaded?.Invoke(load.Name);
    }

    /// <summary>Makes a scene whole, in this frame; its own method, so that no other call pays for the closure.</summary>
    private void MakeAtOnce(Func<IEnumerable<float>> build) => Build(() =>
    {
        using var part = build().GetEnumerator();
        while (part.MoveNext())
        {
        }
    });

    private void DestroyRoots(Func<SceneObject, bool> goes)
    {
        // All are disabled before any is destroyed, so that no OnDisable meets a half-destroyed scene.
        var roots = RootList.Select(root => root.SceneObject).Where(goes).ToList();
        roots.ForEach(root => root.BeginDestroy());
        roots.ForEach(root => root.DestroyNow());
    }
}
