namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Turns every plain coin on the board into a note.</summary>
public sealed class AllGreenSuperSlot() : ASuperSlotDelay(SuperSlotType.AllGreen)
{
    public string dollarPoolName = nameof(CollectType.doller);
    public int shakeAddForceCountPerFrame = 10;

    protected override void SuperSlotStart()
    {
        var coins = GameSceneManager.Instance?.ACollectList.Where(item => item.collectType == CollectType.coinItem);
        StartRoutine(token => BoardRoutines.Visit(coins ?? [], shakeAddForceCountPerFrame, Replace, token));
    }

    private void Replace(ACollect coin)
    {
        var (position, rotation) = (coin.Transform.Position, coin.Transform.Rotation);

        // Not delayed, or the note would be born inside the coin.
        coin.Release(delayRelease: false);
        BoardServices.Spawn(dollarPoolName, position, rotation);
    }
}
