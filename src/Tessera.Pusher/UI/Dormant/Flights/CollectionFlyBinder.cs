/*
 * Acts as the view factory of a collection binding: each view it creates is hidden and queued, and
 * OnFrame later sends the queued views to the slots in flyConfig. Without useQueue they all leave
 * in one frame; with it, each waits until the one before reports FlyDown. The slot index counts up
 * through a round and returns to 0 in EndRound.
 */
namespace Tessera.Pusher.UI.Dormant.Flights;

/// <summary>Flies the views of a bound list into fixed slots, together or one after the other.</summary>
public sealed class CollectionFlyBinder : Binder, IViewFactory
{
    public required string collectionPath;
    public required Template viewTemplate;
    public Transform? container;
    public bool usePool;
    public bool useQueue;
    public UiLayout? layoutGroup;

    /// <summary>The slots; an item beyond the last one stays hidden.</summary>
    public List<Transform> flyConfig = [];

    private readonly Queue<CollectionFlyItem> queue = new();
    private ViewSupply supply = null!;
    private CollectionFlyItem? current;
    private int index;
    private bool hasNewItems;

    public SceneObject CreateViewItem()
    {
        var view = supply.Take(container ?? Transform);
        view.SetActive(false);
        queue.Enqueue(view.Require<CollectionFlyItem>());
        hasNewItems = true;
        return view;
    }

    public void ReleaseViewItem(SceneObject view)
    {
        if (!supply.TryGiveBack(view))
            view.Destroy();
        // Releasing one view drops those still waiting and ends the round, so the next view
        // created starts at the first slot.
        queue.Clear();
        EndRound();
    }

    protected override IEnumerable<IBinding?> CreateBindings() =>
        ViewSupply.FindFault(viewTemplate) is { } fault ? Inert(fault) : [new CollectionBinding(collectionPath, this)];

    protected override void Prepare() => supply = new ViewSupply(viewTemplate, usePool);

    protected override void OnFrame()
    {
        if (!hasNewItems)
            return;

        // In queue mode one view at most leaves per frame. The last test holds both when no view
        // has flown yet and when the current one has set FlyDown.
        if (!useQueue)
            FlyAll();
        else if (queue.Count == 0)
            EndRound();
        else if (current is not { FlyDown: false })
            FlyToNextSlot(queue.Dequeue());
    }

    private void FlyAll()
    {
        if (layoutGroup is not null)
        {
            // With three views and five slots, the first three slots are switched on and two off.
            // The layout is rebuilt before any slot position is read below.
            for (int slot = 0; slot < flyConfig.Count; slot++)
                flyConfig[slot].SceneObject.SetActive(slot < queue.Count);
            layoutGroup.UiRect.RebuildLayout();
        }

        foreach (var item in queue)
            FlyToNextSlot(item);
        EndRound();
    }

    private void FlyToNextSlot(CollectionFlyItem item)
    {
        if (index >= flyConfig.Count)
            return;

        current = item;
        item.SceneObject.SetActive(true);
        item.Fly(flyConfig[index++].Position);
    }

    private void EndRound() => (hasNewItems, index, current) = (false, 0, null);
}
