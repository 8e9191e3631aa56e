/*
 * Pays 0.1 of the dollar currency and borrows the tip pool of CollectType.doller instead of one
 * named after its own pool.
 */
namespace Tessera.Pusher.Board.Items;

/// <summary>A wad of notes, worth ten cents.</summary>
public sealed class MiddleDollarItem : ACollect
{
    private const string TipPoolName = nameof(CollectType.doller) + RewardTipController.PoolSuffix;

    public override void Collect()
    {
        new Payout(CurrencyType.Doller, 0.1).Begin(this, TipPoolName);
        Utils.PlayCollectSound();
    }
}
