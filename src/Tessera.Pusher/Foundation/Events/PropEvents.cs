namespace Tessera.Pusher.Foundation.Events;

/// <summary>Asks for a prop to start.</summary>
public sealed class PropEvent : IGameEvent
{
    public PropType propType;
}

/// <summary>The freeze or fire prop started, or ended with <see cref="PropType.None"/>.</summary>
public sealed class BuffPropEvent : IGameEvent
{
    public PropType propType;
}

/// <summary>The bonus phase started or ended.</summary>
public sealed class BonusEvent : IGameEvent
{
    public bool end;
}

/// <summary>The shake prop was used.</summary>
public sealed class ShakePropEvent : IGameEvent;
