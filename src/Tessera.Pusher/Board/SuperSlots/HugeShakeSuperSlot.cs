/*
 * Runs a series of shakes in a routine of its own, beside the timer of the base class, which does
 * not wait for the last shake.
 */
namespace Tessera.Pusher.Board.SuperSlots;

/// <summary>Shakes everything on the board, again and again.</summary>
public sealed class HugeShakeSuperSlot() : ASuperSlotDelay(SuperSlotType.HugeShake)
{
    public int shakeNum = 10;
    public Vector3 force = new(0, 10, 10);
    public int shakeAddForceCountPerFrame = 10;

    /// <summary>Milliseconds of game time after each shake.</summary>
    public int preShakeInterval = 1000;

    /// <summary>
    /// Applied once, so a force assigned later goes without this coefficient.
    /// </summary>
    protected override void OnCreate() => force *= Utils.ForceAddCoefficient();

    protected override void SuperSlotStart() => StartRoutine(Shake);

    private async Task Shake(CancellationToken token)
    {
        // A snapshot: items that join the board after this are not pushed by any later shake.
        ACollect[] items = [.. GameSceneManager.Instance?.ACollectList ?? []];
        for (int i = 0; i < shakeNum; i++)
        {
            BoardServices.PlaySound(AudioName.Shake);
            Utils.LongVibrate();
            await BoardRoutines.Visit(items, shakeAddForceCountPerFrame, Push, token);
            // Dividing by 1000.0 keeps fractions: 250 gives 0.25 seconds, not 0.
            await Wait.Seconds(preShakeInterval / 1000.0, token);
        }
    }

    private void Push(ACollect item)
    {
        item.DisableVelocity();
        item.rig.AddForce(force * BoardServices.UpgradeFactor(ToyLevelUpType.Shake_Power));
    }
}
