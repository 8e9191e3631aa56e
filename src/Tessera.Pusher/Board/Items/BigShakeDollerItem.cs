namespace Tessera.Pusher.Board.Items;

/// <summary>The big dollar of a new player's first shake.</summary>
public sealed class BigShakeDollerItem : ShakeItem
{
    protected override Vector3 ShakeForce => force * BoardServices.UpgradeFactor(ToyLevelUpType.Shake_Power);

    public override void Collect() => new Payout(CurrencyType.Doller, 1, SavesAtOnce: true).Begin(this);

    protected override void OnCreate() => force *= Utils.ForceAddCoefficient();
}
