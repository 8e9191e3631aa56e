/*
 * Brings reward icons to the main screen's counters by two separate routes. For a burst, BindBurst
 * puts a binder on a dialog's element that names a template and a target kind, and the manager
 * made by BuildBursts maps that kind to a counter. For payouts, BuildPayouts gives its controller
 * a route per currency, made of a sprite template and a counter. Both builders register their
 * templates with the scene's ViewPoolManager, so that manager has to exist before they run.
 */
using static Tessera.Pusher.UI.Flights.UIItemFlyManager;

namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>How rewards reach their counters: from the board's edge, or in a burst from a dialog.</summary>
public static class RewardFlights
{
    /// <summary>
    /// Looked up afresh at each use, so no reference to a manager is held here between builds.
    /// </summary>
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

    /// <summary>The same with a fixed number of icons.</summary>
    public static UiRect BindBurst(this UiRect origin, string triggerPath, int count, Burst burst)
    {
        // The count path stays empty because the number is set directly on the binder that the
        // other overload has just added.
        origin.BindBurst(triggerPath, countPath: "", burst).SceneObject.Require<UIFlyItemBinder>().Number = count;
        return origin;
    }

    internal static void BuildBursts(Panel layer, HudCounters counters)
    {
        foreach (var burst in Burst.All)
            Pools.AddPool(burst.Item, preloadCount: 0, capacity: 40);

        // Every target kind that a Burst carries needs an entry here, so a new kind of burst means
        // a new line as well as a new entry in Burst.All. Both GoldReward and DailyRewardGold land
        // on the gold counter.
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

    internal static void BuildPayouts(Panel layer, HudCounters counters)
    {
        // A box of no size, used only as a position: 1560 below the top of the layer, where the
        // tips start.
        var frontEdge = layer.Root.Box("FrontEdge", 0, 0).At(Anchor.Top, 0, -1560);
        layer.Root.Child("Tips").Add(new RewardTipController { originalNode = frontEdge });

        var sprites = layer.Root.Child("Sprites");
        sprites.Add(new UiFlyController
        {
            container = sprites.Transform,
            uiFlyItems =
            [
                Route(CurrencyType.Gold, "coin", counters.Gold),
                Route(CurrencyType.Doller, "dollar", counters.Dollars),
                Route(CurrencyType.AmazeCard, "card", counters.Cards),
                Route(CurrencyType.PlateCoin, "wheel-coin", counters.WheelCoins),
            ],
        });
    }

    private static UiFlyController.UIFlyItem Route(CurrencyType currency, string icon, Transform counter)
    {
        var sprite = new Template($"fly_{icon}", item =>
        {
            UiRect.Of(item).Icon(icon, 84).UiRect.PoppingUp();
            item.Add(new RewardSpriteItem { delayTime = 0.15f, moveTime = 0.7f });
        });
        // Gold gets 16 sprites made in advance and the other currencies 2 each; the capacity is
        // 128 for all of them.
        Pools.AddPool(sprite, preloadCount: currency == CurrencyType.Gold ? 16 : 2, capacity: 128);
        return new UiFlyController.UIFlyItem(currency, sprite, counter);
    }
}
