/*
 * Gives states empty default behaviour, a name, and the links to owner and machine that the
 * machine's Init assigns.
 */
namespace Tessera.Pusher.Foundation.Dormant.StateMachines;

/// <summary>A state that does nothing until a subclass says otherwise.</summary>
public class State<T> : IState
{
    public string? name;
    public T? owner;
    public HierarchicalStateMachine<T>? hsm;

    /// <summary>
    /// Unnamed states of one class share this fallback, which clashes as a dictionary key.
    /// </summary>
    public string Name => name ?? GetType().Name;

    public virtual string HierachicalName => Name;

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnStateChange(string newState) => throw new NotSupportedException();

    public virtual void Update() { }

    public virtual void PhysicsUpdate() { }
}
