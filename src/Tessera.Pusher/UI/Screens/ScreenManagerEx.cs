/*
 * Keeps a stack of state names and shows the panels of the top one. OnCreate registers panels and
 * states and enters startState; ChangeState, PushState and PopState then edit the stack and pass a
 * name to DoChangeState, which runs the callbacks, opens and closes the panels that differ and
 * reapplies the layering. State names must be registered through screenStates before they are
 * used. The back key goes to the dialogs first, then to an open panel's own command, then to
 * PopState.
 */
namespace Tessera.Pusher.UI.Screens;

/// <summary>Decides which panels are visible, by a stack of named screen states.</summary>
public sealed partial class ScreenManagerEx : Component
{
    public required string startState;
    public List<SceneObject> panels = [];
    public List<ScreenState> screenStates = [];
    public bool enableDebug;

    private readonly Dictionary<string, ScreenState> stateDictionary = [];
    private readonly ListStack<string> stateStack = new();
    private ScreenState? currentState;

    /// <summary>
    /// The scene search covers calls made before OnCreate has registered this instance.
    /// </summary>
    public static ScreenManagerEx? Instance =>
        SceneInstance<ScreenManagerEx>.Existing ?? App.Current.Scenes.Find<ScreenManagerEx>();

    public int StateStackCount => stateStack.Count;

    public string GetPeekStateName() => stateStack.Peek() ?? "";

    /// <summary>Replaces the top state.</summary>
    public void ChangeState(string name)
    {
        // Gives null on an empty stack, which is how the start state gets in.
        string? old = stateStack.Pop();
        stateStack.Push(name);
        Trace($"ChangeState: {old} => {name}");
        DoChangeState(name);
    }

    /// <summary>The state that is already on top is exited and entered again.</summary>
    public void PushState(string name)
    {
        Trace($"PushState: {currentState?.name} => {name}");
        if (name != GetPeekStateName())
        {
            // A temporary state is replaced rather than covered: with B temporary, pushing C on A,
            // B leaves A, C.
            if (stateDictionary.GetValueOrDefault(GetPeekStateName()) is { tag: ScreenStateTag.Temporary })
                stateStack.Pop();

            // Moves a name that lies deeper to the top instead of adding it again: pushing A on A,
            // B, C gives B, C, A when C is storable.
            stateStack.Remove(name);
            stateStack.Push(name);
        }

        DoChangeState(name);
    }

    public void PopState()
    {
        // The bottom state stays, so that there is a state to return to.
        if (stateStack.Count <= 1)
        {
            EngineLog.Warning($"Invalid operation. current state stack count {stateStack.Count}");
            return;
        }

        string? popped = stateStack.Pop();
        Trace($"PopState: {popped} => {GetPeekStateName()}");
        DoChangeState(GetPeekStateName());
    }

    public void RegisterStateEvent(string name, Action? enter, Action? exit)
    {
        // An unknown name is logged and ignored. Either callback may be null, since combining with
        // a null delegate changes nothing.
        var state = StateToHear(name);
        state?.EnterState += enter;
        state?.ExitState += exit;
    }

    public void UnregisterStateEvent(string name, Action? enter, Action? exit)
    {
        var state = StateToHear(name);
        state?.EnterState -= enter;
        state?.ExitState -= exit;
    }

    public void RegisterMementoStateEvent(string name, Action callback) => StateToHear(name)?.MementoState += callback;

    public void UnregisterMementoStateEvent(string name, Action callback) =>
        StateToHear(name)?.MementoState -= callback;

    public void RestoreMementoState(string name) => StateToEnter(name)?.MementoState?.Invoke();

    /// <summary>
    /// The spread copies the names; ToList hands out the live list, which later pushes would alter.
    /// </summary>
    public StateMemento GetStateMemento() => new() { stateList = [.. stateStack.ToList()] };

    public void SetStateStackMemento(StateMemento memento)
    {
        stateStack.Clear();
        // Pushing bottom first restores the order. ChangeState then replaces the top with itself,
        // so only that state is entered and those beneath run no callbacks.
        memento.stateList.ForEach(stateStack.Push);
        ChangeState(GetPeekStateName());
    }

    /// <summary>The back key: dialogs answer first. True when the screen layer took it.</summary>
    public bool OnExecutePhysicExit()
    {
        // Any other result means that a dialog dealt with the key, so the screens stay as they
        // are.
        if (MessageBoxManager.Instance?.PhysicExitCurrentMessageBox() is not (null or MessageBoxExitResult.NoMessageBox))
            return false;

        if (stateStack.Count < 2 || StateToEnter(GetPeekStateName()) is not { } state
            || !state.panels.Exists(panel => GetPanelItem(panel) is { SupportsPhysicExit: true }))
        {
            return false;
        }

        // A panel's own command takes the place of the pop; the state then changes only if that
        // command changes it.
        if (openList.Find(item => item.SupportsPhysicExit)?.menuPanelItem is { } exit)
            exit.OnPhysicExit();
        else
            PopState();

        return true;
    }

    protected override void OnCreate()
    {
        SceneInstance<ScreenManagerEx>.Set(this);
        foreach (var panel in panels)
        {
            // Add throws on a repeated key, so panel names must be unique, as must state names
            // below.
            panelNameDictionary.Add(panel.Name, panel);
            panelItemDictionary.Add(panel, new PanelItem(panel));
            panel.SetActive(false);
        }

        screenStates.ForEach(state => stateDictionary.Add(state.name, state));
        ChangeState(startState);
    }

    private void DoChangeState(string name)
    {
        // Looked up before anything changes, so an unknown name leaves the current state and its
        // panels alone.
        if (StateToEnter(name) is not { } state)
            return;

        currentState?.ExitState?.Invoke();
        currentState = state;
        state.EnterState?.Invoke();

        // Taken after the callbacks, which may have opened or closed panels themselves.
        RefreshOpenList();
        var wereOpen = openList.ConvertAll(item => item.panel);
        // Panels in both sets are not reopened: going from A, B to B, C opens C and dismisses A.
        foreach (var panel in state.panels.Except(wereOpen))
            OpenPanel(panel);

        foreach (var panel in wereOpen.Except(state.panels))
            Dismiss(panel);

        // Must precede ApplySortingOrder, which reads the sibling order; the state's last panel
        // ends on top.
        state.panels.ForEach(panel => panel.Transform.SetAsLastSibling());
        ApplySortingOrder();
    }

    /// <summary>An open dialog leaves through its manager, which runs its callbacks and ends its pause.</summary>
    private void Dismiss(SceneObject panel)
    {
        if (MessageBoxManager.Existing is { } dialogs && dialogs.IsOpen(panel.Name))
            dialogs.Close(panel.Name);
        else
            ClosePanel(panel);
    }

    private ScreenState? StateToEnter(string name)
    {
        if (!stateDictionary.TryGetValue(name, out var state))
            EngineLog.Warning($"Invalid state name {name}");

        return state;
    }

    private ScreenState? StateToHear(string name)
    {
        if (!stateDictionary.TryGetValue(name, out var state))
            EngineLog.Error($"Unknown panel state {name}");

        return state;
    }

    private void Trace(string line)
    {
        if (enableDebug)
            EngineLog.Info(line);
    }
}
