/*
 * Serves as both sequence and enumerator: each foreach gets a new walker that starts at the first
 * child, so one value can be counted and then walked again.
 */
namespace Tessera.Engine.UI.Layouts;

/// <summary>Walks, without allocating, over the active children of a rectangle that take part in its layout.</summary>
internal struct LayoutItems(UiRect parent)
{
    private int next;

    public UiRect Current { get; private set; } = null!;

    public readonly int Count
    {
        get
        {
            int count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    public readonly LayoutItems GetEnumerator() => new(parent);

    public bool MoveNext()
    {
        while (next < parent.Transform.Children.Count)
        {
            // The index moves on for skipped children too, and the child list is read live at each
            // step.
            var child = parent.Transform.Children[next++].SceneObject;
            if (child.ActiveSelf && child.Get<UiRect>() is { IgnoresLayout: false } item)
            {
                Current = item;
                return true;
            }
        }

        return false;
    }
}
