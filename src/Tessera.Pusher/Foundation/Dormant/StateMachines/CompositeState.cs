/*
 * Runs one of several named sub-states inside a state: entering it starts the default one, and
 * updates pass to the current one. Init must come before OnEnter, which looks the default name up.
 */
namespace Tessera.Pusher.Foundation.Dormant.StateMachines;

/// <summary>A state made of sub-states, one of which is current while it is.</summary>
public class CompositeState<T> : State<T>
{
    private Dictionary<string, IState> nameDictionary = [];
    private string defaultState = "";
    private IState? currentState;

    public override string HierachicalName => $"{Name}::{currentState?.HierachicalName}";

    public void Init(IEnumerable<IState> states, string defaultName)
    {
        // ToDictionary throws when two sub-states share a name.
        nameDictionary = states.ToDictionary(state => state.Name);
        defaultState = defaultName;
    }

    public override void OnEnter() => OnStateChange(defaultState);

    public override void OnExit()
    {
        currentState?.OnExit();
        // Cleared so that the next entry does not exit the old sub-state a second time.
        currentState = null;
    }

    public override void OnStateChange(string newState)
    {
        // An unknown name leaves the current sub-state running.
        if (!nameDictionary.TryGetValue(newState, out var next))
        {
            EngineLog.Error($"Invalid state name: {newState}");
            return;
        }

        currentState?.OnExit();
        currentState = next;
        next.OnEnter();
    }

    public override void Update() => currentState?.Update();

    public override void PhysicsUpdate() => currentState?.PhysicsUpdate();
}
