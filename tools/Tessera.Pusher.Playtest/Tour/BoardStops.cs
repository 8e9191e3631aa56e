/*
 * Lists sights of the board, each reached by starting an effect and running the game to the moment
 * worth seeing. Some stops use a fixed time, others wait for a condition.
 */
namespace Tessera.Pusher.Playtest.Tour;

/// <summary>The board at rest, in play, and at its great moments.</summary>
public sealed class BoardStops : ITourArea
{
    public IEnumerable<TourStop> Stops() =>
    [
        new("Board", _ => { }),
        new("Board-playing", game => game.Play(seconds: 9)),
        new("Board-indraft", game =>
        {
            game.RunEffect(SlotType.CoinTower);
            game.Run(seconds: 0.5);
        }),
        new("Board-tower", RaiseTower),
        new("Board-sweep", game =>
        {
            game.RunEffect(SlotType.Clear);
            game.Run(seconds: 1.8);
        }),
        new("Board-super-slot", game =>
        {
            var superSlots = game.Find<SuperSlotManager>();
            superSlots.RewardSuperSlot();
            game.RunUntil(() => superSlots.ShowEffectDes);
        }),
        new("Board-bonus", game =>
        {
            game.RunProp(PropType.Bonus);
            game.Play(seconds: 3);
        }),
    ];

    private static void RaiseTower(GameDriver game)
    {
        // Until the effect has a target item the comparison with null is false, so the game keeps
        // running until the item reaches the standing layer.
        game.RunEffect(SlotType.CoinTower);
        game.RunUntil(() => game.Find<TowerEffect>().targetItem?.Layer == TowerEffect.StandingLayer);
    }
}
