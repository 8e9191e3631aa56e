namespace Tessera.Pusher.DataBinding;

/// <summary>What bindings and binders share: property paths, finding a data context, showing and hiding.</summary>
public static partial class BindingUtility
{
    public const char PathSeperatorChar = '.';

    /// <summary>The last segment of a path; in a dotted path it needs at least two characters.</summary>
    public static string GetPropertyName(string path)
    {
        Require(path, nameof(path));
        var start = path.LastIndexOf(PathSeperatorChar) + 1;
        if (start > 0 && start >= path.Length - 1)
            throw new ArgumentException($"Invalid path {path}");

        return path[start..];
    }

    /// <summary>The owner of the path's last property, or null when a value on the way to it is null.</summary>
    public static object? GetBindingObject(object obj, string path)
    {
        Require(obj, nameof(obj));
        Require(path, nameof(path));
        return path.Contains(PathSeperatorChar) ? Walk(obj, path).Owner : obj;
    }

    public static object? GetPropertyValue(object obj, string propertyName)
    {
        Require(obj, nameof(obj));
        Require(propertyName, nameof(propertyName));
        if (PropertyAccessor.Find(obj.GetType(), propertyName) is { } property)
            return property.GetValue(obj);

        EngineLog.Error($"Failed to find property {propertyName} in {obj.GetType()}");
        return null;
    }

    public static object? GetNestedPropertyValue(object obj, string propertyName) =>
        FindNested(obj, propertyName) is ({ } owner, { } property) ? property.GetValue(owner) : null;

    /// <returns>False when the owner of the last property is null.</returns>
    public static bool SetNestedPropertyValue(object obj, string propertyName, object? value)
    {
        if (FindNested(obj, propertyName) is not ({ } owner, { } property))
            return false;

        property.SetValue(owner, value);
        return true;
    }

    /// <summary>Whether a notice is about the watched property; one from a stranger is reported.</summary>
    internal static bool Concerns(object sender, string? propertyName, object? watched, string? watchedName)
    {
        if (ReferenceEquals(sender, watched))
            return propertyName is null || propertyName == watchedName;

        EngineLog.Warning($"Invalid sender {sender}:{sender?.GetHashCode()}");
        return false;
    }

    /// <summary>Refuses a null argument, and an empty text.</summary>
    private static void Require(object? argument, string name)
    {
        if (argument is null or "")
            throw new ArgumentNullException(null, $"{name} is null");
    }

    private static (object? Owner, PropertyAccessor? Property) FindNested(object obj, string propertyName)
    {
        Require(obj, nameof(obj));
        Require(propertyName, nameof(propertyName));
        var (owner, type, last) = Walk(obj, propertyName);
        return (owner, owner is null ? null : Step(type, last, obj, propertyName));
    }

    private static (object? Owner, Type Type, string Last) Walk(object root, string path)
    {
        var segments = path.Split(PathSeperatorChar);
        object? current = root;
        var type = root.GetType();
        for (int i = 0; i < segments.Length - 1 && current is not null; i++)
        {
            var property = Step(type, segments[i], root, path);
            current = property.GetValue(current);
            type = property.ValueType;
        }

        return (current, type, segments[^1]);
    }

    private static PropertyAccessor Step(Type type, string segment, object root, string path) =>
        PropertyAccessor.Find(type, segment)
        ?? throw new ArgumentException($"Failed to find property {path} in {root}");
}
