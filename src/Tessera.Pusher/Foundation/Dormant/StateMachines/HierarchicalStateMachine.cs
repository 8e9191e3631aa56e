/*
 * Keeps one current state out of a named set and moves between states on request. ChangeState only
 * records a name; Update applies it through ForceChangeState and then updates whichever state is
 * current. Init must run first, since it fills the dictionary and enters the default state.
 */
namespace Tessera.Pusher.Foundation.Dormant.StateMachines;

/// <summary>A machine over named states, in which "A::B" names the sub-state B of A.</summary>
public sealed class HierarchicalStateMachine<T>(T owner)
{
    public bool enableDebug;

    private Dictionary<string, IState> nameDictionary = [];
    private string? pendingStateChange;
    /// <summary>
    /// Tells whether the pending request may be replaced; it is true when nothing is pending, so a
    /// first request is accepted.
    /// </summary>
    private bool currentOverwriteFlag = true;

    /// <summary>Raised with the previous and the new name.</summary>
    public event Action<string?, string>? StateChanged;

    public IState? currentState { get; private set; }

    public IState? previousState { get; private set; }

    public void Init(IEnumerable<IState> states, string defaultName)
    {
        nameDictionary = states.ToDictionary(state => state.Name);
        // Owner and machine are assigned before the default state is entered, so its OnEnter can
        // use both.
        foreach (var state in nameDictionary.Values.OfType<State<T>>())
            (state.owner, state.hsm) = (owner, this);
        ForceChangeState(defaultName);
    }

    /// <summary>Changes at the next update; a later request replaces this one only if it may overwrite it.</summary>
    public void ChangeState(string name, bool overwrite = true)
    {
        if (enableDebug && pendingStateChange is not null)
        {
            EngineLog.Warning(currentOverwriteFlag
                ? $"ChangeState will replace state {pendingStateChange} with {name}"
                : $"Reject state changing from {pendingStateChange} to {name}");
        }

        // After ChangeState("A", false), a ChangeState("B") is dropped and "A" stays pending until
        // it is applied or cleaned.
        if (currentOverwriteFlag)
            (pendingStateChange, currentOverwriteFlag) = (name, overwrite);
    }

    public void ForceChangeState(string name)
    {
        // Cleared before the change, so that a request made from OnExit or OnEnter survives until
        // the next update.
        CleanPendingState();
        string[] path = name.Split("::");
        if (path.Length > 2 || !nameDictionary.TryGetValue(path[0], out var next))
        {
            EngineLog.Error($"Invalid state name: {name}");
            return;
        }

        // With A current, "A::B" keeps A running and only switches its sub-state, while plain "A"
        // exits A and enters it again.
        if (path.Length == 2 && next == currentState)
            Log("Transfer to internal state");
        else
            Enter(next);
        // State throws here unless a subclass overrides OnStateChange, so the left part must name
        // a state that handles sub-states.
        if (path.Length == 2)
            next.OnStateChange(path[1]);
    }

    public void CleanPendingState() => (pendingStateChange, currentOverwriteFlag) = (null, true);

    public bool In(params IEnumerable<string> names) => currentState is not null && names.Contains(currentState.Name);

    public void Update()
    {
        if (pendingStateChange is { } name)
            ForceChangeState(name);
        currentState?.Update();
    }

    public void PhysicsUpdate() => currentState?.PhysicsUpdate();

    private void Enter(IState next)
    {
        Log($"Change state from {currentState?.Name} to {next.Name}");
        currentState?.OnExit();
        (previousState, currentState) = (currentState, next);
        next.OnEnter();
        StateChanged?.Invoke(previousState?.Name, next.Name);
    }

    private void Log(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
