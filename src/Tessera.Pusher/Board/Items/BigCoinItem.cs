namespace Tessera.Pusher.Board.Items;

/// <summary>The big coin of a shake, worth a hundred gold.</summary>
public sealed class BigCoinItem : ShakeItem
{
    public override void Collect() => Payout.Gold(100).Begin(this);
}
