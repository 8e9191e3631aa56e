namespace Tessera.Pusher.Board.Items;

/// <summary>A gift card, worth one point, or two while the coin-double effect runs.</summary>
public class CardItem : ACollect
{
    public override void Collect() =>
        new Payout(CurrencyType.AmazeCard, BoardModifiers.Current.isDoubleCoin ? 2 : 1, SavesAtOnce: true).Begin(this);
}
