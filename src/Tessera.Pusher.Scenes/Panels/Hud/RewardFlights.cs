using static Tessera.Pusher.UI.Flights.UIItemFlyManager;

namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>The two ways in which a reward reaches its counter: from the board's edge, and in a burst from a dialog.</summary>
public static class RewardFlights
{
    private static ViewPoolManager Pools => App.Current.Scenes.Find<ViewPoolManager>()!;

    /// <summary>Sends that many icons from here to their counter whenever the bound trigger fires.</summary>
    public static UiRect BindBurst(this UiRect origin, string triggerPath, string countPath, Burst burst) =>
        origin.Add(new UIFlyItemBinder
        {
            sourcePath = triggerPath,
            numberPath = countPath,
            itemTemplate = burst.Item,
            targetType = burst.Target,
            positionRange = 130,
            holdSpan = 0.05f,
            moveSpeed = 1400,
        }).SceneObject.Require<UiRect>();

    internal static void BuildBursts(Panel layer, HudCounters counters)
    {
        foreach (var burst in Burst.All)
            Pools.AddPool(burst.Item, preloadCount: 0, capacity: 40);

        layer.Root.Add(new UIItemFlyManager
        {
            flyItemParent = layer.Root.Transform,
            rewardTarget =
            [
                new(TargetType.GoldReward, counters.Gold),
                new(TargetType.DailyRewardGold, counters.Gold),
                new(TargetType.AdRewardGold, counters.ShootCoins),
                new(TargetType.Slot, counters.Spins),
            ],
        });
    }
}
