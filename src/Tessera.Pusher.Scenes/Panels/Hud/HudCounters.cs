/*
 * Builds the main screen's balance counters and keeps the transform of each one's icon, which
 * RewardFlights uses as a landing point. The constructor lays a counter out and passes it to Bind,
 * which points it at the player's data and makes the icon jump when the number rises.
 * MainMenuPanel has to build this before the reward layers, since they read these transforms while
 * they are being built.
 */
namespace Tessera.Pusher.Scenes.Panels.Hud;

/// <summary>The main screen's balances. Each property is the icon that rewards of its kind fly to.</summary>
public sealed class HudCounters
{
    /// <summary>
    /// nameof gives only the last part of a name, so the nested path is joined by hand:
    /// PlayerMsg.OtherCollect.FreeLuckyPlate.
    /// </summary>
    private const string WheelCoinsPath = $"{nameof(PlayerCharacter.PlayerMsg)}.{nameof(PlayerMessage.OtherCollect)}"
        + $".{nameof(OtherCollectItem.FreeLuckyPlate)}";

    /// <param name="hud">Bound to the main screen's view model.</param>
    public HudCounters(UiRect hud)
    {
        var top = hud.Child("Balances");
        Gold = Bind(top.Counter("Gold", "coin", 330).At(Anchor.Top, -330, -66), nameof(PlayerCharacter.Gold));
        Dollars = Bind(
            top.Counter("Dollars", "dollar", 310).At(Anchor.Top, 50, -66), nameof(PlayerCharacter.DollerNum), 2);
        Cards = Bind(top.Counter("Cards", "card", 240).At(Anchor.Top, 395, -66), nameof(PlayerCharacter.AmazeCard));
        WheelCoins = Bind(top.Counter("WheelCoins", "wheel-coin", 180, 64).At(Anchor.Top, 425, -172), WheelCoinsPath);

        // The visibility hangs on this wrapper because SlotShow belongs to the menu's view model,
        // while Bind turns the counter inside it to the player's data.
        var waiting = top.Child("SpinsWaiting").BindVisible(nameof(MainMenuViewModel.SlotShow));
        Spins = Bind(
            waiting.Counter("Spins", "slot", 180, 64).At(Anchor.Top, 12, -172), nameof(PlayerCharacter.SlotNum));
        ShootCoins = BuildShootCoins(hud.Box("Supply", 340, 200).At(Anchor.Bottom, 0, 100));
    }

    public Transform Gold { get; }

    public Transform Dollars { get; }

    public Transform Cards { get; }

    public Transform WheelCoins { get; }

    public Transform Spins { get; }

    public Transform ShootCoins { get; }

    private static Transform BuildShootCoins(UiRect supply)
    {
        var counter = supply.Counter("ShootCoins", "shoot-coin", 270, 104).At(16, 26);
        var icon = Bind(counter, nameof(PlayerCharacter.ShootCoin));

        // More can be had only once the last coin is gone.
        var empty = supply.Child("Empty").BindSource(PlayerCharacter.BindingName)
            .Child("WhenEmpty").BindVisibleWhen(nameof(PlayerCharacter.ShootCoin), 0);
        // The emptiness test above reads the player's data, but the purchase command belongs to
        // the menu's view model, so the button switches the source back.
        empty.Box("Pulse", 84, 84).At(132, 62).Pulsing(1.14f, 0.8f)
            .RoundButton("MoreCoins", Tone.Green, "plus", 84)
            .BindSource(MainMenuViewModel.BindingName).BindCommand(nameof(MainMenuViewModel.purchaseShootCoinCommand));

        var look = TextLook.Bold with { Size = TextLook.Smallest };
        var refill = supply.Row("Refill", 600, 44, spacing: 12).At(0, -64)
            .BindVisible(nameof(MainMenuViewModel.ShowNextShootCoinCountTime));
        refill.Text("Caption", look, 0, 44).Localized("Menu_NextAutoShootCoin").FitsContent = Axes.Horizontal;
        refill.Text("Time", look with { Color = Palette.Gold }, 110, 44).Aligned(Anchor.Left)
            .BindCountdown(nameof(MainMenuViewModel.AutoAddShootCoinCountTime), asClock: true);
        return icon;
    }

    private static Transform Bind(Counter counter, string path, int decimals = 0)
    {
        // The icon swells from 1.1 to 1.3 in the first 0.06 of the clip and settles at 1 by 0.26,
        // so a punch ends at the scale that Rest holds.
        var punch = new AnimationClip("Punch").Scale("", (0, 1.1f), (0.06f, 1.3f), (0.26f, 1, Ease.OutQuad));
        var rest = new AnimationClip("Rest").Scale("", (0, 1));
        var animator = counter.Icon.UiRect.Add(
            new Animator { Clock = AnimatorClock.Real }.State(rest).OnTrigger("Scale", punch));

        counter.BindSource(PlayerCharacter.BindingName);
        // Rose, not a plain change of value, sets the trigger, so spending does not punch the
        // icon.
        counter.Value.UiRect.Add(new TickingNumberBinder { path = path, decimals = decimals })
            .Rose += () => animator.SetTrigger("Scale");
        return counter.Icon.Transform;
    }
}
