namespace Tessera.Pusher.Foundation.Dormant.StateMachines;

/// <summary>One state of a <see cref="HierarchicalStateMachine{T}"/>.</summary>
public interface IState
{
    string Name { get; }

    /// <summary>The name followed by those of the current sub-states, joined by "::".</summary>
    string HierachicalName { get; }

    void OnEnter();

    void OnExit();

    void OnStateChange(string newState);

    void Update();

    void PhysicsUpdate();
}
