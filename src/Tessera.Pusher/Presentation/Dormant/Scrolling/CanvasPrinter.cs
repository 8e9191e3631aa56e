/*
 * Draws only the part of a canvas that the scroll view shows. Scrolling merely sets dirtyFlag; the
 * late frame then works out the visible strips, compares them with sectionList from the previous
 * pass, and adds or removes the difference. A node that touches several strips has a single
 * widget, which counts the shown strips holding it. At zero its view is hidden and queued in
 * viewPool, where the next node of the same template picks it up.
 */
using Node = Tessera.Pusher.Presentation.Dormant.Scrolling.CanvasData.Node;
using Section = Tessera.Pusher.Presentation.Dormant.Scrolling.CanvasData.Section;

namespace Tessera.Pusher.Presentation.Dormant.Scrolling;

/// <summary>Shows a wide canvas in the scroll view on its object, with views only for the strips in sight.</summary>
public sealed class CanvasPrinter : Component
{
    public required CanvasData data;
    public Transform? parent;
    public bool enableDebug;

    private readonly Dictionary<Node, Widget> widgetDictionary = [];
    private readonly Dictionary<Template, Queue<SceneObject>> viewPool = [];
    private List<Section> sectionList = [];
    private ScrollView? scrollRect;
    private Vector2 resetContentAnchorPos;
    private bool dirtyFlag;

    public event Action<ObjectEventArgs>? ObjectCreated;

    public event Action<ObjectEventArgs>? ObjectDestroyed;

    public void Rebuild() => dirtyFlag = true;

    /// <summary>
    /// Only stores the position; the start routine reads it once, a frame after the start, so a
    /// later call moves nothing.
    /// </summary>
    public void ResetContentPos(float x, float y) => resetContentAnchorPos = new Vector2(x, y);

    public void OnScrollRectChanged(Vector2 position) => Rebuild();

    protected override void OnStart() => StartRoutine(async token =>
    {
        await Wait.NextFrame(token);
        scrollRect = SceneObject.Require<ScrollView>();
        var content = scrollRect.Content;
        parent ??= content.Transform;
        (content.Size, content.anchoredPosition) = (new Vector2(data.width, data.height), resetContentAnchorPos);
        scrollRect.Scrolled += OnScrollRectChanged;
        // The first pass has to be asked for here, because the size and position were set before
        // the scroll event was subscribed.
        Rebuild();
    });

    protected override void OnLateFrame()
    {
        // Until the start routine has found the scroll view the flag stays set, so an early
        // request is kept rather than lost.
        if (!dirtyFlag || scrollRect is null)
            return;

        dirtyFlag = false;
        var newSectionList = VisibleSections(scrollRect);
        if (newSectionList.SequenceEqual(sectionList))
            return;

        // Adding comes first, so that a node in both an added and a removed strip keeps its view.
        foreach (var section in newSectionList.Except(sectionList))
            AddSection(section);
        foreach (var section in sectionList.Except(newSectionList))
            RemoveSection(section);
        // A reused view still has its old sibling place, so the shown views are renumbered from 0
        // in node order.
        foreach (var (place, widget) in widgetDictionary.Values.OrderBy(widget => widget.node.index).Index())
            widget.view.Transform.SiblingIndex = place;

        sectionList = newSectionList;
    }

    protected override void OnDestroy()
    {
        var shown = widgetDictionary.Values.Select(widget => widget.view);
        foreach (var view in shown.Concat(viewPool.Values.SelectMany(free => free)))
            view.Destroy();
        scrollRect?.Scrolled -= OnScrollRectChanged;
    }

    private List<Section> VisibleSections(ScrollView view)
    {
        int SectionAt(float x) => Math.Clamp((int)(x / data.sectionWidth), 0, data.sectionList.Count - 1);

        // The content moves left as the view moves right, hence the minus. With strips 500 wide, a
        // view 1080 wide and X at -700, the edges 700 and 1780 fall in strips 1 and 3, which gives
        // the range 1..4, end excluded. An empty list is answered separately, since Clamp throws
        // when its maximum is -1.
        float left = -view.Content.anchoredPosition.X;
        return data.sectionList.Count == 0
            ? []
            : data.sectionList[SectionAt(left)..(SectionAt(left + view.UiRect.Size.X) + 1)];
    }

    private void AddSection(Section section)
    {
        foreach (var node in data.Children(section))
        {
            if (widgetDictionary.TryGetValue(node, out var widget))
                Trace($"Widget is already created. {widget}");
            (widget ?? CreateWidget(node)).referencedCount++;
        }

        Trace($"Add section: {section}");
    }

    private void RemoveSection(Section section)
    {
        // A node in strips 2 and 3 has a count of 2; moving on to strips 3 and 4 lowers it to 1,
        // so its view stays.
        foreach (var widget in data.Children(section).Select(node => widgetDictionary[node]))
        {
            if (--widget.referencedCount == 0)
                DestroyWidget(widget);
        }

        Trace($"Remove section: {section}");
    }

    private Widget CreateWidget(Node node)
    {
        // DestroyWidget relies on this queue being there; TryAdd leaves an existing one alone.
        viewPool.TryAdd(node.template, []);
        var view = viewPool[node.template].TryDequeue(out var free) ? free : node.template.Instantiate(parent);
        view.SetActive(true);
        var rect = UiRect.Of(view);
        (rect.sizeDelta, rect.anchoredPosition) = (node.sizeDelta, node.anchoredPosition);
        view.Transform.LocalEulerAngles = node.eulerAngle;

        // The widget is registered before the event, but its count is still 0 until AddSection
        // raises it.
        var widget = widgetDictionary[node] = new Widget(node, view);
        Trace($"CreateWidget {widget}");
        ObjectCreated?.Invoke(new ObjectEventArgs(node, view));
        return widget;
    }

    private void DestroyWidget(Widget widget)
    {
        Trace($"DestroyWidget {widget}");
        viewPool[widget.node.template].Enqueue(widget.view);
        widget.view.SetActive(false);
        widgetDictionary.Remove(widget.node);
        ObjectDestroyed?.Invoke(new ObjectEventArgs(widget.node, widget.view));
    }

    private void Trace(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }

    /// <summary>A node with the view that it has just been given, or has just lost.</summary>
    public readonly record struct ObjectEventArgs(Node node, SceneObject instance);

    private sealed record Widget(Node node, SceneObject view)
    {
        /// <summary>How many of the shown strips hold the node.</summary>
        public int referencedCount;

        public override string ToString() => $"(Widget: {node.template.Name}, {referencedCount}, {view.Name})";
    }
}
