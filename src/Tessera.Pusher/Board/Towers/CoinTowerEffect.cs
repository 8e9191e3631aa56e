namespace Tessera.Pusher.Board.Towers;

/// <summary>Swaps the tower; the <see cref="ClearEffect"/> finishes the spin once the new one stands.</summary>
public sealed class CoinTowerEffect : AEffect
{
    public override void Run(int num, string text) => TowerEffect.Instance?.Run(slotType);
}
