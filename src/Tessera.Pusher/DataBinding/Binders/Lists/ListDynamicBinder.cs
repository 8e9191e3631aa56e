/*
 * Shows a long list through a few views that are handed from slot to slot. Scrolling only sets
 * dirtyFlag; the next late frame has the binding update its items and then lays the views out with
 * RefreshView. The binding holds this object as its view factory: GetDynamicList names the slots
 * in sight, and views are taken and returned through CreateViewItem and ReleaseViewItem. Returned
 * views go to the template's pool, or wait hidden in cachedViewQueue when there is none.
 */
namespace Tessera.Pusher.DataBinding.Binders.Lists;

/// <summary>Shows a long list in a scroll view, with views for only the slots that are in sight.</summary>
public sealed class ListDynamicBinder : Binder<ScrollView>, IDynamicViewFactory
{
    /// <summary>One property name, or none when the source is itself the list.</summary>
    public string? path;

    /// <summary>
    /// Must carry an IDataContext component, or BindView reports a fault and binds nothing;
    /// ItemTemplate.Create adds one.
    /// </summary>
    public required Template itemTemplate;

    /// <summary>The extent of one slot along the scroll axis.</summary>
    public required float itemSize;

    public ScrollViewType viewType;
    public bool usePool;

    private readonly List<int> indexList = [];
    private readonly Queue<SceneObject> cachedViewQueue = new();
    private ListDynamicBinding binding = null!;
    private ViewSupply supply = null!;
    private bool dirtyFlag;

    public enum ScrollViewType
    {
        Horizontal,
        Vertical,
    }

    private bool IsVertical => viewType == ScrollViewType.Vertical;

    /// <summary>
    /// Returns the same list object on each call, so a caller must not keep it to compare with the
    /// next result.
    /// </summary>
    public List<int> GetDynamicList()
    {
        indexList.Clear();
        // Needed before SlotAt, whose Math.Clamp throws when the upper bound, Count - 1, falls
        // below 0.
        if (binding.Count == 0)
            return indexList;

        int axis = IsVertical ? 1 : 0;
        // Both ends count: with slots of 100, an offset of 250 and a view of 300, slots 2 to 5 are
        // listed, as 550 / 100 is cut to 5.
        int last = SlotAt(View.Offset[axis] + View.UiRect.Size[axis]);
        for (int index = SlotAt(View.Offset[axis]); index <= last; index++)
            indexList.Add(index);
        return indexList;
    }

    public void RefreshView()
    {
        // The length covers the slots without views too, so that the whole list can be scrolled.
        float length = itemSize * binding.Count;
        View.Content.sizeDelta = IsVertical ? new Vector2(0, length) : new Vector2(length, 0);
        foreach (var item in binding.BindingDictionary.Values)
        {
            // The half leads to the slot's middle: slot 2 of size 100 spans 200 to 300, and its
            // middle is 250.
            Place(UiRect.Of(item.View), itemSize * (item.Index + 0.5f));
            item.View.Name = $"{itemTemplate.Name} {item.Index}";
        }
    }

    public SceneObject CreateViewItem()
    {
        if (!cachedViewQueue.TryDequeue(out var view))
            return supply.Take(View.Content.Transform);

        // Cached views were hidden by TryGiveBack but never left the content, so they need only be
        // shown again.
        view.SetActive(true);
        return view;
    }

    public void ReleaseViewItem(SceneObject view)
    {
        // TryGiveBack hides the view even when it returns false, so what is queued below is
        // already out of sight.
        if (supply.TryGiveBack(view))
            return;

        view.Name = $"{itemTemplate.Name} (cached)";
        cachedViewQueue.Enqueue(view);
    }

    protected override IEnumerable<IBinding?> BindView() => ViewSupply.FindFault(itemTemplate) is { } fault
        ? Inert(fault)
        : [binding = new ListDynamicBinding(string.IsNullOrEmpty(path) ? null : path, this)];

    protected override void OnStart() => StartAfterLayout().Forget();

    protected override void Prepare()
    {
        supply = new ViewSupply(itemTemplate, usePool);

        // The content spans the view across the scroll axis, and grows from the top left corner along it.
        var content = View.Content;
        (content.AnchorMin, content.AnchorMax) =
            IsVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        (content.Pivot, content.anchoredPosition) = (Anchor.TopLeft, Vector2.Zero);
    }

    protected override void Subscribe() => View.Scrolled += MarkDirty;

    protected override void Unsubscribe() => View.Scrolled -= MarkDirty;

    protected override void OnLateFrame()
    {
        if (!dirtyFlag)
            return;

        // Cleared before the update, so that a scroll raised by the new layout is handled in the
        // next late frame.
        dirtyFlag = false;
        if (!binding.IsBound)
            return;

        binding.UpdateItems();
        RefreshView();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Destroys the views that wait in the queue, which no item holds any more.
        while (cachedViewQueue.TryDequeue(out var view))
            view.Destroy();
    }

    private async Task StartAfterLayout()
    {
        // The base start waits one frame, so that the scroll view has its size when the slots in
        // sight are counted.
        await Wait.NextFrame(Lifetime);
        base.OnStart();
    }

    private void MarkDirty(Vector2 position) => dirtyFlag = true;

    /// <summary>
    /// The clamp holds the slot inside the list when the view is pulled past either end.
    /// </summary>
    private int SlotAt(float distance) => Math.Clamp((int)(distance / itemSize), 0, binding.Count - 1);

    private void Place(UiRect view, float middle)
    {
        var (width, height) = (View.Content.Size.X, View.Content.Size.Y);
        // Distances run down from the top edge, where y points up, hence the minus; a horizontal
        // list runs right from the left edge.
        if (IsVertical)
            view.Place(Anchor.TopLeft, new(width / 2, -middle), new(width, itemSize), Anchor.Center);
        else
            view.Place(Anchor.BottomLeft, new(middle, height / 2), new(itemSize, height), Anchor.Center);
    }
}
