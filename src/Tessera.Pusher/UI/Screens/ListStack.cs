namespace Tessera.Pusher.UI.Screens;

/// <summary>A stack from which an entry can also be taken wherever it lies.</summary>
public sealed class ListStack<T>
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public void Push(T item) => items.Add(item);

    public T? Peek() => items.Count > 0 ? items[^1] : null;

    public T? Pop()
    {
        var top = Peek();
        if (top is not null)
            items.RemoveAt(items.Count - 1);

        return top;
    }

    public bool Contains(T item) => items.Contains(item);

    public bool Remove(T item) => items.Remove(item);

    public void Clear() => items.Clear();

    /// <summary>The entries themselves, bottom first.</summary>
    public IReadOnlyList<T> ToList() => items;
}
