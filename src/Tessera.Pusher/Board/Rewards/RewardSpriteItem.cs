namespace Tessera.Pusher.Board.Rewards;

/// <summary>The picture of a currency that flies to its counter.</summary>
public sealed class RewardSpriteItem() : RewardMover(seconds: 1)
{
    public float delayTime = 0.3f;

    public void Fly(Vector3 target, Action action) => Glide(target, delayTime, action);
}
