namespace Tessera.Pusher.Foundation;

/// <summary>The base of every record whose changes travel from the server to the client copies.</summary>
public class MarkableObject : IMarkable
{
    // A new record counts as wholly changed, so that its first write carries every field.
    protected int dirtyFlags = -1;

    // Explicit, which keeps the mask out of the JSON of saved documents.
    int IMarkable.DirtyFlags
    {
        get => dirtyFlags;
        set => dirtyFlags = value;
    }

    /// <summary>Stores the value and marks the field, even when it held that value already.</summary>
    protected bool SetProperty<T>(ref T storage, T value, int fieldIndex)
    {
        storage = value;
        dirtyFlags |= 1 << fieldIndex;
        return true;
    }

    /// <summary>Hands a changed value to <paramref name="update"/> and marks the field; ignores an equal one.</summary>
    protected bool SetProperty<T>(T current, T value, Action<T> update, int fieldIndex)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        update(value);
        dirtyFlags |= 1 << fieldIndex;
        return true;
    }
}
