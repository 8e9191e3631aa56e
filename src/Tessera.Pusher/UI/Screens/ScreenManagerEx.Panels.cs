/*
 * Opens, closes and layers panels, which are found by name or by scene object in two dictionaries.
 * Calls by name go through ChangePanel, which also renumbers the sorting orders; calls by object
 * do not, so DoChangeState renumbers once after its whole batch. EnablePanel sets the opened flag
 * at once, but an animated panel stays active until DisableOnceClosed has waited for its closing
 * animation. openList is a snapshot of those flags, rebuilt by RefreshOpenList.
 */
namespace Tessera.Pusher.UI.Screens;

// Opening, closing and layering single panels.
public sealed partial class ScreenManagerEx
{
    public const string OpenParameter = "Open";
    public const string ClosedState = "Closed";

    /// <summary>The longest wait for a closing animation, in seconds of game time.</summary>
    public float maxWaitTime = 10;
    /// <summary>
    /// The gap between neighbouring sorting orders: three open groups get 0, 10 and 20.
    /// </summary>
    public int panelOrderStep = 10;

    private readonly Dictionary<string, SceneObject> panelNameDictionary = [];
    private readonly Dictionary<SceneObject, PanelItem> panelItemDictionary = [];
    private readonly List<PanelItem> openList = [];

    public SceneObject? GetPanel(string name) => panelNameDictionary.GetValueOrDefault(name);

    public PanelItem? GetPanelItem(SceneObject panel) => panelItemDictionary.GetValueOrDefault(panel);

    public void OpenPanel(string name) => ChangePanel(name, OpenPanel);

    public void ClosePanel(string name) => ChangePanel(name, ClosePanel);

    public void TogglePanel(string name) => ChangePanel(name, panel => EnablePanel(panel, !panel.ActiveSelf));

    public bool IsPanelOpened(string name) => ItemNamed(name) is { opened: true };

    public bool CheckPanelSupportPhysicExit(string name) => ItemNamed(name) is { SupportsPhysicExit: true };

    /// <summary>
    /// True means that the panel has a MenuPanelItem, not that its command could run.
    /// </summary>
    public bool TryDoPhysicExit(string name)
    {
        var exit = ItemNamed(name)?.menuPanelItem;
        exit?.OnPhysicExit();
        return exit is not null;
    }

    public void OpenPanel(SceneObject panel) => EnablePanel(panel, true);

    public void ClosePanel(SceneObject panel) => EnablePanel(panel, false);

    public bool IsPanelOpened(SceneObject panel)
    {
        if (!panelItemDictionary.TryGetValue(panel, out var item))
            EngineLog.Error($"Invalid panel item {panel}");

        return item is { opened: true };
    }

    private PanelItem? ItemNamed(string name)
    {
        // The indexer finds an entry because OnCreate adds each panel to both dictionaries.
        if (GetPanel(name) is { } panel)
            return panelItemDictionary[panel];

        EngineLog.Error($"Invalid panel name {name}");
        return null;
    }

    private void ChangePanel(string name, Action<SceneObject> change)
    {
        if (ItemNamed(name) is not { } item)
            return;

        change(item.panel);
        ApplySortingOrder();
    }

    private void EnablePanel(SceneObject panel, bool enable)
    {
        Trace(enable ? $"Open panel: {panel}" : $"Close panel: {panel}");
        // A panel that was never registered is just switched on or off, without flag or animation.
        if (GetPanelItem(panel) is not { } item)
        {
            panel.SetActive(enable);
            return;
        }

        item.opened = enable;
        // A disabled animator counts as none; waiting for it to reach the closed state would last
        // until the timeout.
        var animator = panel.Get<Animator>() is { Enabled: true } running ? running : null;
        if (enable)
        {
            panel.SetActive(true);
            // RefreshOpenList sorts by sibling index, so the last sibling gets the highest order.
            panel.Transform.SetAsLastSibling();
            animator?.Update(0);
            animator?.SetBool(OpenParameter, true);
        }
        else if (animator is null)
        {
            panel.SetActive(false);
        }
        else
        {
            animator.SetBool(OpenParameter, false);
            StartRoutine(token => DisableOnceClosed(item, animator, token));
        }
    }

    private async Task DisableOnceClosed(PanelItem item, Animator animator, CancellationToken token)
    {
        var timer = new Timer(maxWaitTime);
        bool isClosed = false;
        // Ends when the panel is reopened, when the animator rests in its closed state, or when
        // maxWaitTime runs out.
        while (!item.opened && !isClosed)
        {
            timer.Update();
            if (timer.IsEnd)
                break;

            isClosed = !animator.IsInTransition && animator.CurrentState == ClosedState;
            await Wait.EndOfFrame(token);
        }

        // The panel was reopened during the wait, and switching it off now would hide a panel in
        // use.
        if (item.opened)
        {
            Trace($"Cancel disable panel {item.panel}, panel opened.");
            return;
        }

        Trace($"DisablePanel {item.panel}");
        item.panel.SetActive(false);
    }

    private void RefreshOpenList()
    {
        openList.Clear();
        openList.AddRange(panelItemDictionary.Values.Where(item => item.opened).OrderBy(item => item.SiblingIndex));
    }

    private void ApplySortingOrder()
    {
        RefreshOpenList();
        // Panels without a sorting group are dropped before the numbering, so they leave no gap in
        // it.
        foreach (var (index, group) in openList.Select(item => item.sortingGroup).OfType<CanvasSortingGroup>().Index())
            group.ApplySortingOrder(index * panelOrderStep);
    }
}
