/*
 * Multiplies the basket's x and z scale when the prize starts and divides by the same factor when
 * it ends, so an x scale of 2 goes to 2.6 and back. This holds only if scaleValue is nonzero and
 * stays unchanged meanwhile.
 */
namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Widens the slot basket.</summary>
public sealed class BigSlotSuperSlot() : ASuperSlotDelay(SuperSlotType.BigSlot)
{
    public required Transform basket;
    public float scaleValue = 1.3f;

    private Vector3 Factor => new(scaleValue, 1, scaleValue);

    protected override void SuperSlotStart()
    {
        basket.LocalScale *= Factor;
        if (GameSceneManager.Instance is not { } board)
            return;

        var position = board.lanZiTarget.Position with { X = basket.Position.X };
        BoardServices.PlayParticles(board.coinLevelUpEffect, position, BoardServices.Upwards, basket);
    }

    protected override void SuperSlotEnd() => basket.LocalScale /= Factor;
}
