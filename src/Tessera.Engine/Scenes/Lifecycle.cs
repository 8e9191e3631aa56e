/*
 * Lists each started, running component under the phases it overrides, and calls those lists back
 * when a phase runs. A component becoming active passes through Refresh, which creates and enables
 * it; enabling calls Join, which queues it until StartPending starts it, and starting calls Join
 * again to list it. While a build runs, Refresh only gathers components, so creation waits for the
 * build's end. Destruction is queued too, and carried out by DestroyPending.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessera.Engine.Scenes;

/// <summary>Calls the components back in order. A component is listed only for the phases that it overrides.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, FramePhase[]> PhasesByType = new();

    /// <summary>
    /// Indexed by the value of FramePhase, so the lists, the enum and PhaseSlots must keep the same
    /// length.
    /// </summary>
    private readonly List<Component?>[] listed = [[], [], []];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private List<Component>? built;

    /// <summary>While a scene or a template is being built, its components wait for the whole of it.</summary>
    public bool IsBuilding => built is not null;

    /// <summary>
    /// Runs <paramref name="build"/>, then creates what it added, then enables it, in the order added.
    /// </summary>
    public void Build(Action build)
    {
        if (IsBuilding)
        {
            build();
            return;
        }

        var added = built = [];
        try
        {
            build();
        }
        finally
        {
            // Cleared before Refresh below, which would otherwise gather the components again
            // instead of creating them.
            built = null;
        }

        Refresh(added);
    }

    /// <summary>
    /// Runs one part of a build that spans frames: what it adds joins <paramref name="added"/>, and is not created.
    /// </summary>
    public void BuildPart(Action build, List<Component> added)
    {
        // Overwrites any build in progress, so this must not be called inside one. A Build call
        // within the part adds to the same list.
        built = added;
        try
        {
            build();
        }
        finally
        {
            built = null;
        }
    }

    /// <summary>Gives the components the callbacks that their object's active state calls for.</summary>
    public void Refresh(List<Component> components)
    {
        if (built is not null)
        {
            built.AddRange(components);
            return;
        }

        // Two passes, so that each OnEnable finds the whole group created. A component gathered
        // twice does no harm, as Create and RefreshEnabled ignore repeats.
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshEnabled();
    }

    public void Join(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
            return;
        }

        // The component must not be listed already, or its old entry would stay and be called as
        // well.
        foreach (var phase in PhasesOf(component))
        {
            listed[(int)phase].Add(component);
            component.Slots[(int)phase] = listed[(int)phase].Count;
        }
    }

    public void Leave(Component component)
    {
        for (int phase = 0; phase < listed.Length; phase++)
        {
            // The entry is blanked, not removed, because Run may be walking this list by index.
            if (component.Slots[phase] > 0)
                listed[phase][component.Slots[phase] - 1] = null;
            component.Slots[phase] = 0;
        }
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Skips one disabled while it waited, which enabling queues again, and the second
            // entry of one queued twice.
            if (component is { IsActiveAndEnabled: true, IsStarted: false })
                component.Start();
        }
    }

    public void Run(FramePhase phase)
    {
        StartPending();
        var components = listed[(int)phase];
        CloseGaps(components, phase);
        // The count is fixed beforehand, so a component that joins during the walk waits for the
        // next run.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            try
            {
                components[i]?.Run(phase);
            }
            catch (Exception failure)
            {
                EngineLog.Exception(failure);
            }
        }
    }

    public void DestroyLater(SceneObject target) => doomedObjects.Enqueue(target);

    public void DestroyLater(Component target) => doomedComponents.Enqueue(target);

    public void DestroyPending()
    {
        // Loops until both queues are empty, so whatever the callbacks doom meanwhile goes in this
        // same call.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.SceneObject.Remove(component);
            else
                doomedObjects.Dequeue().DestroyNow();
        }
    }

    private static void CloseGaps(List<Component?> components, FramePhase phase)
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not { } component)
                continue;

            // From [A, null, C], C moves to index 1 with slot 2, and the last entry is cut.
            if (kept != i)
            {
                components[kept] = component;
                component.Slots[(int)phase] = kept + 1;
            }

            kept++;
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private static FramePhase[] PhasesOf(Component component) => PhasesByType.GetOrAdd(
        component.GetType(),
        static type => [.. Enum.GetValues<FramePhase>().Where(phase => Overrides(type, $"On{phase}"))]);

    /// <summary>
    /// PhysicsStep looks up OnPhysicsStep, so renaming either alone makes the lookup return null
    /// and throw.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
