namespace Tessera.Engine.Scenes;

/// <summary>
/// A scene made a part at a time while another one is shown. What it makes stays out of the scene, and its components
/// wait uncreated, until it is shown.
/// </summary>
/// <param name="parts">Makes the scene; each value that it yields is the share that stands.</param>
/// <param name="sceneRoots">The roots of the loaded scene.</param>
/// <param name="lifecycle">Holds back the creation of what the parts add.</param>
internal sealed class StagedScene(IEnumerable<float> parts, List<Transform> sceneRoots, Lifecycle lifecycle)
{
    /// <summary>A yielded share is held below this, so that only the end of the making reports the whole.</summary>
    private const float MostOfIt = 0.99f;

    private readonly List<Transform> roots = [];
    private readonly List<Component> components = [];
    private IEnumerator<float>? remaining;
    private bool isMade;

    /// <summary>The share of the scene that stands, 0 to 1; it never falls.</summary>
    public float Made { get; private set; }

    /// <summary>Makes the next part, if any is left.</summary>
    public void MakeNext()
    {
        if (isMade)
            return;

        remaining ??= parts.GetEnumerator();

        // A part that throws ends the making, and the scene comes in with what stands, rather than never.
        isMade = true;
        try
        {
            InTheScene(() => isMade = !remaining.MoveNext());
        }
        finally
        {
            Made = isMade ? 1 : Math.Max(Made, Math.Clamp(remaining.Current, 0, MostOfIt));
            if (isMade)
                remaining.Dispose();
        }
    }

    /// <summary>Makes what is left, puts the scene's objects in, then creates all its components and enables them.</summary>
    public void Show()
    {
        while (!isMade)
            MakeNext();

        sceneRoots.AddRange(roots.Where(root => root.Parent is null && root.SceneObject.IsAlive));
        lifecycle.Refresh(components);
    }

    /// <summary>Destroys what was made; none of it was created, so none of it hears of its end.</summary>
    public void Abandon()
    {
        remaining?.Dispose();
        isMade = true;
        roots.ForEach(root => root.SceneObject.DestroyNow());
        roots.Clear();
    }

    /// <summary>
    /// Runs a part in the scene as it will stand: what survives the load, and what has been made of this one so far.
    /// So a part finds what an earlier one made, and nothing of the scene that is going.
    /// </summary>
    private void InTheScene(Action part)
    {
        List<Transform> shown = [.. sceneRoots];
        sceneRoots.RemoveAll(root => !root.SceneObject.SurvivesSceneLoad);
        int survivors = sceneRoots.Count;
        sceneRoots.AddRange(roots);
        try
        {
            lifecycle.BuildPart(part, components);
        }
        finally
        {
            roots.Clear();
            roots.AddRange(sceneRoots.Skip(survivors));
            sceneRoots.Clear();
            sceneRoots.AddRange(shown);
        }
    }
}
