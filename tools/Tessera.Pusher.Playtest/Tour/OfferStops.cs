/*
 * Lists the reward and offer dialogs and the states of the lucky wheel. The wheel's stops go
 * through two helpers: Press opens it and clicks a button, while AfterFreeSpin first changes the
 * player's record on the server and then opens it.
 */
namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The reward and offer dialogs, and the lucky wheel.</summary>
public sealed class OfferStops : ITourArea
{
    private const string Box = BoxMesaageBox.BindingName;
    private const string Prop = PropMessageBox.BindingName;
    private const string Refill = ShootCoinFetchMesaageBox.BindingName;
    private const string Wheel = ScreenPanelsContainer.LuckyPlateMessage;

    public IEnumerable<TourStop> Stops() =>
    [
        new(Box, game => game.OpenBox("coins_40", "notes_25", "fire")),
        new(OffLineRewardMessageBox.BindingName, game => game.StayAwayFor(coins: 15)),
        new(Refill, game => game.Open(Refill)),
        new($"{Refill}-spent", game =>
        {
            // Repeats the reward as many times as the energy limit before the dialog opens, so
            // that it opens on the used-up state.
            game.Repeat(GlobalStaticVariable.energy_max, server => server.FetchShootCoinByReward());
            game.Open(Refill);
        }),
        new(Prop, game => game.OfferProp(PropType.Slow)),
        new($"{Prop}-free", game => game.OfferProp(PropType.Wall)),
        new(ScreenPanelsContainer.SlotMissMesaageBox, game => game.RunEffect(SlotType.Miss)),
        new(Wheel, game => game.OpenWheel()),
        new($"{Wheel}-spinning", game => Press(game, "Free", seconds: 2)),
        new($"{Wheel}-won", game => Press(game, "Free", seconds: 3.5)),
        new($"{Wheel}-help", game => Press(game, "Help", seconds: 0)),
        new($"{Wheel}-coin", game => AfterFreeSpin(game, 3, server => server.ModifyFreeLuckyCoin(1))),
        new($"{Wheel}-advert", game => AfterFreeSpin(game, 2, server => server.FreeLuckPlayeByRv())),
        new($"{Wheel}-waiting", game =>
            AfterFreeSpin(game, GlobalStaticVariable.RvLuckyPlateNum, server => server.FreeLuckPlayeByRv())),
    ];

    /// <summary>
    /// The run time picks the moment: 2 seconds after the click for the spinning wheel, 3.5 for the
    /// win, and none for the help.
    /// </summary>
    private static void Press(GameDriver game, string button, double seconds)
    {
        game.OpenWheel();
        game.Click($"{Wheel}/{button}");
        game.Run(seconds);
    }

    /// <summary>
    /// The free spin is withdrawn first, then the call is repeated, and the wheel opens last so
    /// that it meets the finished state. The advert stop makes 2 calls, the waiting stop the full
    /// RvLuckyPlateNum.
    /// </summary>
    private static void AfterFreeSpin(GameDriver game, int times, Action<LocalServerService> call)
    {
        game.Server.ModifyFreeLucky(false);
        game.Repeat(times, call);
        game.OpenWheel();
    }
}
