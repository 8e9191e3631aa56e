namespace Tessera.Pusher.DataBinding;

/// <summary>The ordered list of handlers behind a bindable object's notices.</summary>
public sealed class BindingEvent
{
    private readonly List<PropertyChangedHandler> actionList = [];

    public void Add(PropertyChangedHandler? handler)
    {
        if (handler is not null)
            actionList.Add(handler);
    }

    public void Remove(PropertyChangedHandler? handler)
    {
        if (handler is not null)
            actionList.Remove(handler);
    }

    public void Invoke(object sender, string? propertyName)
    {
        // The live list on purpose: a handler added meanwhile hears this notice, and one removed does not.
        for (int i = 0; i < actionList.Count; i++)
            actionList[i](sender, propertyName);
    }

    /// <summary>Stores a changed value and announces it; ignores an equal one.</summary>
    public bool SetProperty<T>(object sender, ref T storage, T value, string? propertyName)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        Invoke(sender, propertyName);
        return true;
    }

    /// <summary>The same for a value that lives elsewhere and is written by <paramref name="update"/>.</summary>
    public bool SetProperty<T>(object sender, T current, T value, Action<T> update, string? propertyName)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        update(value);
        Invoke(sender, propertyName);
        return true;
    }
}
