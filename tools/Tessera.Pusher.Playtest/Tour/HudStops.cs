/*
 * Lists the looks of the main screen, the settings and the help. Some are reached by clicks,
 * others by raising game events directly through the event manager, so no matching control has to
 * be on screen.
 */
using static Tessera.Pusher.UI.Screens.ScreenPanelsContainer;

namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The main screen in its moods, the settings and the help.</summary>
public sealed class HudStops : ITourArea
{
    public IEnumerable<TourStop> Stops() =>
    [
        new(MainMenu, _ => { }),
        new($"{MainMenu}-busy", GetBusy),
        new($"{MainMenu}-superslot", game =>
        {
            Raise(new TapScreenShoot());
            Raise(new SuperRewardEvent());
            game.RunUntil(() => game.Find<SuperSlotManager>().ShowEffectDes);
        }),
        new($"{MainMenu}-bonus", _ =>
        {
            Raise(new TapScreenShoot());
            Raise(new PropEvent { propType = PropType.Bonus });
        }),
        new(SettingPanel, game => game.Click("MainMenu/Settings")),
        new($"{SettingPanel}-redeem", game =>
        {
            game.Open(SettingPanel);
            game.Click("Entries/Redeem");
        }),
        new(HelpMeeageBox, game => game.Click("MainMenu/Help")),
    ];

    private static void Raise(IGameEvent gameEvent) => EventManager.Instance!.TriggerEvent(gameEvent);

    /// <summary>
    /// Fills as much of the main screen as it can at once: balances, queued spins, super slots and
    /// several props running together.
    /// </summary>
    private static void GetBusy(GameDriver game)
    {
        game.Server.ModifyMoney(CurrencyType.Gold, 128_450);
        game.Server.ModifyMoney(CurrencyType.Doller, 42.17);
        game.Server.ModifyMoney(CurrencyType.Bonus, 13);
        game.Server.ModifyMoney(CurrencyType.Slot, 6);
        game.Server.SuperSlotAdd(3);
        game.Server.RvFinish();
        game.Run(seconds: 1);
        // Spends the whole balance as it stands after the second of play, so the amount is read
        // here and not fixed.
        game.Server.SpendFragment(CurrencyType.ShootCoin, game.Player.ShootCoin);
        Raise(new RvFinishEvent());
        Raise(new TapScreenShoot());
        foreach (var prop in new[] { PropType.Wall, PropType.Shake, PropType.Slow, PropType.Shoot })
            Raise(new PropEvent { propType = prop });
        // The props are raised in one go and then share these six seconds, to which Visit adds 0.4
        // before the sight is taken.
        game.Run(seconds: 6);
    }
}
