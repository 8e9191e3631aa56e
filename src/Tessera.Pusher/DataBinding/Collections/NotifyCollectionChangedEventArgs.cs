/*
 * Describes one collection change for the handlers of CollectionChanged. The action decides which
 * lists are filled: Add and Move set NewItems, Remove sets OldItems, Replace sets both, and Reset
 * sets neither, so a listener must read the collection again. The constructors refuse actions that
 * do not match their arguments. No index is carried, so listeners work out positions themselves.
 */
using System.Collections;

namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>The kinds of change to a collection.</summary>
public enum NotifyCollectionChangedAction
{
    Add,
    Remove,
    Replace,
    Move,
    Reset,
}

/// <summary>One change to a collection, with the items that came and went.</summary>
public sealed class NotifyCollectionChangedEventArgs
{
    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action)
    {
        if (action != NotifyCollectionChangedAction.Reset)
            throw new ArgumentException("Only support Reset");

        Action = action;
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, object? item)
        : this(action, (IList)new[] { item })
    {
        // Replace and Reset have already been refused by the chained constructor, so only Add and
        // Remove get through with a single item.
        if (action == NotifyCollectionChangedAction.Move)
            throw Unhandled(action);
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, IList items)
    {
        Action = action;
        // The list is kept by reference and not copied, so a caller that passes its live storage
        // exposes later changes to whoever holds on to these arguments.
        if (action is NotifyCollectionChangedAction.Add or NotifyCollectionChangedAction.Move)
            NewItems = items;
        else if (action is NotifyCollectionChangedAction.Remove)
            OldItems = items;
        else
            throw Unhandled(action);
    }

    public NotifyCollectionChangedEventArgs(NotifyCollectionChangedAction action, object? newItem, object? oldItem)
    {
        if (action != NotifyCollectionChangedAction.Replace)
            throw new ArgumentException("Only support Replace action");

        Action = action;
        NewItems = new[] { newItem };
        OldItems = new[] { oldItem };
    }

    public NotifyCollectionChangedAction Action { get; }

    public IList? NewItems { get; }

    public IList? OldItems { get; }

    private static ArgumentException Unhandled(NotifyCollectionChangedAction action) =>
        new($"Unhandled action {action}");
}
