namespace Tessera.Pusher.Foundation.Events;

/// <summary>A tap on the board was accepted for a shot.</summary>
public sealed class TapScreenShoot : IGameEvent;

/// <summary>A shot was launched.</summary>
public sealed class ShootEvent : IGameEvent
{
    public Vector3 shootPos;
}

/// <summary>Another finger became the first touch.</summary>
public sealed class TouchFingerChangeEvent : IGameEvent
{
    public Vector3 pos;
}

/// <summary>The shoot-coin balance changed, and is or is not at the refill maximum.</summary>
public sealed class AutoShootCoinMax : IGameEvent
{
    public bool isMax;
}

/// <summary>An enemy was killed.</summary>
public sealed class EnemyDieEvent : IGameEvent;

/// <summary>A box was collected.</summary>
public sealed class BoxRewardEvent : IGameEvent
{
    public List<DropOutItem> dropOutItems = [];
}

/// <summary>Asks the board to save its snapshot.</summary>
public sealed class SaveSceneDataEvent : IGameEvent;

/// <summary>The player's character jumped.</summary>
public sealed class PlayerJumpEvent : IGameEvent;

/// <summary>A full pool destroyed an object that it was given back.</summary>
public sealed class ViewPoolDestoryObjEvent : IGameEvent;
