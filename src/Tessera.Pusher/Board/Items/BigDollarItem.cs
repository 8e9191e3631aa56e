/*
 * Collecting begins a one-Doller payout that saves at once, then plays the collect sound.
 */
namespace Tessera.Pusher.Board.Items;

/// <summary>A whole dollar.</summary>
public sealed class BigDollarItem : ACollect
{
    public override void Collect()
    {
        new Payout(CurrencyType.Doller, 1, SavesAtOnce: true).Begin(this);
        Utils.PlayCollectSound();
    }
}
