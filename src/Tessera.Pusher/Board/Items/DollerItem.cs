namespace Tessera.Pusher.Board.Items;

/// <summary>A note, worth a cent.</summary>
public class DollerItem : ACollect
{
    public override void Collect()
    {
        new Payout(CurrencyType.Doller, 0.01).Begin(this);
        Utils.PlayCollectSound();
    }
}
