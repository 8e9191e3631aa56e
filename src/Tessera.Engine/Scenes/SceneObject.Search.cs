namespace Tessera.Engine.Scenes;

// Finding components, by class or by interface.
public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>The first such component of this object, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that this object is built with, so that a missing one is a fault.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this object or its ancestors, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All such components on this object and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
