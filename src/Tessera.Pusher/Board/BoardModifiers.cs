namespace Tessera.Pusher.Board;

/// <summary>The running effects that change what items and shots do, heard once on behalf of all of them.</summary>
public sealed class BoardModifiers
{
    private static readonly BoardModifiers None = new();

    public static BoardModifiers Current => GameSceneManager.Existing?.Modifiers ?? None;

    public bool isDoubleCoin { get; private set; }

    public bool isDoubleCoinSuperSlot { get; private set; }

    public bool isFreeShoot { get; private set; }

    public bool isFreeShotSuperSlot { get; private set; }

    public bool isPowerShot { get; private set; }

    /// <summary>The freeze or the fire, whichever runs.</summary>
    public PropType propType { get; private set; } = PropType.None;

    /// <summary>The two doublings do not add up.</summary>
    public int GoldFactor => isDoubleCoin || isDoubleCoinSuperSlot ? 2 : 1;

    internal void ListenFor(Component board)
    {
        board.Listen<CoinDoubleEvent>(e => isDoubleCoin = e.doubleCoin);
        board.Listen<DoubleCoinSuperSlotEvent>(e => isDoubleCoinSuperSlot = e.isDoubleCoin);
        board.Listen<FreeShootEvent>(e => isFreeShoot = e.freeShoot);
        board.Listen<FreeShootSuperSlotEvent>(e => isFreeShotSuperSlot = e.isFreeShoot);
        board.Listen<PowerShotEvent>(e => isPowerShot = e.isPowerShot);
        board.Listen<BuffPropEvent>(e => propType = e.propType);
    }
}
