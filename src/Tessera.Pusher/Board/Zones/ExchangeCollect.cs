namespace Tessera.Pusher.Board.Zones;

/// <summary>The part of the field in which a shot may turn the highest plain coin into something better.</summary>
public sealed class ExchangeCollect : ItemZone
{
    private readonly List<ACollect> coinItems = [];

    public static ExchangeCollect? Instance => SceneInstance<ExchangeCollect>.Find();

    public static ExchangeCollect? Existing => SceneInstance<ExchangeCollect>.Existing;

    public void Exchange()
    {
        if (GetHighItem() is not { } coin || GameSceneManager.Instance is not { } board)
            return;

        var kind = Utils.GetPoolNameByDropConfig(PlayerCharacter.Instance.DollerLimitItem?.dropCoinDropConfig);
        if (kind == CollectType.none)
            return;

        var (position, rotation) = (coin.Transform.Position, coin.Transform.Rotation);
        Forget(coin);
        BoardServices.PlayParticles(board.coinLevelUpEffect, position, BoardServices.Upwards, Transform.Parent);
        coin.Release();
        BoardServices.Spawn(kind.ToString(), position + Vector3.UnitY * board.shootCoinHeight, rotation);
    }

    /// <summary>Of two coins at one height, the one that came first.</summary>
    public ACollect? GetHighItem()
    {
        ACollect? highest = null;
        foreach (var coin in coinItems)
        {
            if (coin.IsInPlay && (highest is null || coin.Transform.Position.Y > highest.Transform.Position.Y))
                highest = coin;
        }

        return highest;
    }

    /// <summary>For an item that goes back to its pool, which no trigger reports.</summary>
    public void Forget(ACollect item)
    {
        while (coinItems.Remove(item)) { }
    }

    protected override void OnCreate() => SceneInstance<ExchangeCollect>.Set(this);

    protected override void OnDisable() => SceneInstance<ExchangeCollect>.Forget(this);

    protected override void OnItemEnter(ACollect item)
    {
        if (item.collectType == CollectType.coinItem)
            coinItems.Add(item);
    }

    protected override void OnItemExit(ACollect item) => coinItems.Remove(item);
}
