/*
 * Shakes the board once for each time isShake is set: the first collision clears the flag, punches
 * the camera, and pushes the other items through a routine bound to the board's lifetime.
 * ShakeCollectItem does only the pushing and ignores the flag.
 */
namespace Tessera.Pusher.Board.Items;

/// <summary>A heavy item that jolts the camera and everything on the board as it lands.</summary>
public abstract class ShakeItem : ACollect, ICollisionListener
{
    public float shakeTime = 0.5f;
    public Vector3 force = new(0, 10, 10);
    public int shakeAddForceCountPerFrame = 10;

    /// <summary>Whether the next collision shakes the board.</summary>
    public bool isShake;

    protected virtual Vector3 ShakeForce => force;

    public void OnCollisionEnter(Collider other)
    {
        if (!isShake || GameSceneManager.Instance is not { } board)
            return;

        isShake = false;
        // The end of the punch restores the board's stored position, not the one where this punch
        // began, so overlapping shakes cannot leave the camera displaced.
        if (Camera.Main?.Transform is { } camera)
            camera.PunchPosition(Vector3.One, shakeTime).OnComplete(() => camera.Position = board.originalCameraPos);
        ShakeCollectItem();
        BoardServices.PlaySound(AudioName.Shake);
        Utils.LongVibrate();
    }

    public void ShakeCollectItem()
    {
        if (GameSceneManager.Instance is not { } board)
            return;

        var others = board.ACollectList.Where(item => item != this);
        BoardRoutines.Visit(others, shakeAddForceCountPerFrame, Push, board.Lifetime).Forget();
    }

    protected override void OnDisable() => isShake = false;

    /// <summary>
    /// ShakeForce is read anew for each item, so an override that varies gives each its own push.
    /// </summary>
    private void Push(ACollect item) => item.rig.AddForce(ShakeForce);
}
