namespace Tessera.Pusher.DataBinding;

/// <summary>Forgiving shortcuts with which a view model enters and leaves the registry.</summary>
public static class BindUtility
{
    /// <summary>Registers the source unless the name is taken.</summary>
    public static void AddSource(object? source, string name)
    {
        if (source is not null && BindingManager.Instance.GetSource(name) is null)
            BindingManager.Instance.AddSource(source, name);
    }

    public static void RemoveSource(object? source)
    {
        if (source is not null)
            BindingManager.Instance.RemoveSource(source);
    }
}
