namespace Tessera.Pusher.Board.Effects;

/// <summary>Fires a run of free coins from a point that sweeps across the board.</summary>
public sealed class AutoShootEffect : AEffect
{
    public required Transform leftShootPoint;

    /// <summary>The point that sweeps; it shares its parent with <see cref="leftShootPoint"/>.</summary>
    public required Transform rightShootPoint;

    public string coinPoolName = nameof(CollectType.coinItem);
    public float intervelTime_android = 0.1f;

    /// <summary>Seconds for one way of the sweep.</summary>
    public float loopTime = 1;
    public int shootNum = 30;

    private Vector3 restPosition;
    private int alreadyShootNum;
    private Tween? moveTween;
    private Routine? coinTween;

    public override void Run(int num, string text)
    {
        ClearTween();
        alreadyShootNum = 0;
        moveTween = rightShootPoint.TweenLocalX(leftShootPoint.LocalPosition.X, loopTime).Yoyo().Loop();
        coinTween = this.Repeat(intervelTime_android, ShootNext, OnFinish);
    }

    public void ClearTween()
    {
        coinTween?.Stop();
        moveTween?.Kill();
        rightShootPoint.LocalPosition = restPosition;
    }

    protected override void OnCreate() => restPosition = rightShootPoint.LocalPosition;

    protected override void Clear() => ClearTween();

    private bool ShootNext()
    {
        if (alreadyShootNum >= shootNum)
            return false;

        alreadyShootNum++;
        GameSceneManager.Instance?.Launch(coinPoolName, rightShootPoint.Position);
        return true;
    }
}
