namespace Tessera.Pusher.Foundation.Events;

/// <summary>A board effect has finished.</summary>
public sealed class EffectFinish : IGameEvent;

/// <summary>The double-coin effect started or ended.</summary>
public sealed class CoinDoubleEvent : IGameEvent
{
    public bool doubleCoin;
}

/// <summary>The free-shoot effect started or ended.</summary>
public sealed class FreeShootEvent : IGameEvent
{
    public bool freeShoot;
}

/// <summary>Asks the slot wheel to double its drop.</summary>
public sealed class DoubleDropSlot : IGameEvent;

/// <summary>The next shake is to drop a big dollar.</summary>
public sealed class ShakeBuildBigDollarEvent : IGameEvent;

/// <summary>A coin tower is about to rise.</summary>
public sealed class TowerStartEvent : IGameEvent;

/// <summary>The tower's site has stayed clear for long enough.</summary>
public sealed class BuildTowerEvent : IGameEvent;

/// <summary>The new tower is in place.</summary>
public sealed class ClearTowerAfterEvent : IGameEvent;

/// <summary>The super-slot meter is full.</summary>
public sealed class SuperRewardEvent : IGameEvent;

/// <summary>A timed super slot starts, for so many seconds.</summary>
public sealed class SuperSlotCountDownEvent : IGameEvent
{
    public int during;
}

/// <summary>A super slot has ended.</summary>
public sealed class SuperSlotOverEvent : IGameEvent;

/// <summary>The double-gold super slot started or ended.</summary>
public sealed class DoubleCoinSuperSlotEvent : IGameEvent
{
    public bool isDoubleCoin;
}

/// <summary>The free-shot super slot started or ended.</summary>
public sealed class FreeShootSuperSlotEvent : IGameEvent
{
    public bool isFreeShoot;
}

/// <summary>The power-shot super slot started or ended.</summary>
public sealed class PowerShotEvent : IGameEvent
{
    public bool isPowerShot;
}
