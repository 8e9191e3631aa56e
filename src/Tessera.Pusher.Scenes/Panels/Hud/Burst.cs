/*
 * Pairs a pooled icon template with the kind of counter that it flies to; RewardFlights.BindBurst
 * hands both to a binder, and RewardFlights.BuildBursts makes a pool for each entry of All.
 */
using static Tessera.Pusher.UI.Flights.UIItemFlyManager;

namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>A kind of reward burst: the icon that flies from a dialog, and the counter that it flies to.</summary>
public sealed class Burst
{
    private Burst(string icon, TargetType target) =>
        (Item, Target) = (new Template($"burst_{icon}", item => Build(UiRect.Of(item), icon)), target);

    public static Burst Gold { get; } = new("coin", TargetType.GoldReward);

    public static Burst ShootCoins { get; } = new("shoot-coin", TargetType.AdRewardGold);

    public static Burst Spins { get; } = new("slot", TargetType.Slot);

    /// <summary>
    /// Static initialisers run in the order written, so this list has to stay below the bursts that
    /// it names; above them it would capture nulls.
    /// </summary>
    public static IReadOnlyList<Burst> All { get; } = [Gold, ShootCoins, Spins];

    public Template Item { get; }

    public TargetType Target { get; }

    private static void Build(UiRect item, string icon) => item.Add(new UIFlyItem
    {
        poolName = item.SceneObject.Name,
        icon = item.Icon(icon, 120),
        holdTime = 0.3f,
        torqueForce = 18,
        handleInRange = new Vector2(-420, 420),
        constValue = -160,
        enableScale = true,
        targetScale = new Vector3(0.7f),
        enableRotation = true,
    });
}
