namespace Tessera.Pusher.Board.Rewards;

/// <summary>A pooled piece of interface that glides to a point in game time, and reports its arrival once.</summary>
public abstract class RewardMover(float seconds) : Component
{
    public float moveTime = seconds;

    private Vector3 originalPos;
    private Vector3 targetPos;
    private float elapsed;
    private Action? arrived;

    /// <summary>Arrives now, wherever it is.</summary>
    public void Finish()
    {
        var action = arrived;
        arrived = null;
        action?.Invoke();
    }

    protected void Glide(Vector3 target, float delay, Action action) =>
        (originalPos, targetPos, elapsed, arrived) = (Transform.Position, target, -delay, action);

    protected override void OnFrame()
    {
        if (arrived is null)
            return;

        elapsed += Time.Delta;
        float share = Ease.OutQuad.At(Math.Clamp(elapsed / moveTime, 0, 1));
        Transform.Position = Vector3.Lerp(originalPos, targetPos, share);
        if (elapsed >= moveTime)
            Finish();
    }
}
