namespace Tessera.Pusher.Foundation.Utilities;

// Drawing the kind of item that a dollar tier's drop list gives.
public static partial class Utils
{
    /// <summary>A kind by weight, whose name is its pool's; no dollar kind under the day's cap.</summary>
    public static CollectType GetPoolNameByDropConfig(IReadOnlyList<string>? ids)
    {
        if (ids is null)
            return CollectType.none;

        bool isCapped = PlayerCharacter.Instance.isTodayDollerMax;
        var allowed = ids.Select(GameDataSet.Instance.GetDropItem).OfType<DropItem>()
            .Where(row => !isCapped || !IsDoolarByCollectType(row.CollectType));
        var drawn = ids.Count == 1
            ? allowed.FirstOrDefault()
            : App.Current.Random.PickByWeight(allowed, UpgradedWeight);
        return drawn?.CollectType ?? CollectType.none;
    }

    public static bool IsDoolarByCollectType(CollectType kind) => kind is CollectType.doller
        or CollectType.bigDollarItem or CollectType.bigDollarShakeItem or CollectType.middleDollarItem;

    private static int UpgradedWeight(DropItem row)
    {
        var upgrade = IsDoolarByCollectType(row.CollectType)
            ? ToyLevelUpType.Green_Coin_Appear_Rate
            : ToyLevelUpType.Special_Coins_Appear_Rate;
        return (int)((BagManager.Instance.GetToyLevelUpLevel(upgrade) / 100 + 1) * row.weight);
    }
}
