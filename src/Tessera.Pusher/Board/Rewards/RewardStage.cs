namespace Tessera.Pusher.Board.Rewards;

/// <summary>A stretch of a payout's way: a queue of requests, and the pooled movers of those that have begun.</summary>
public abstract class RewardStage<TSelf, TRequest> : SceneSingleton<TSelf>
    where TSelf : RewardStage<TSelf, TRequest>
{
    private readonly List<RewardMover> movers = [];

    /// <summary>How many payouts are in this stage.</summary>
    public int WaitingCount => Requests.Count + movers.Count;

    protected Queue<TRequest> Requests { get; } = new();

    /// <summary>Lets every payout leave this stage now, oldest first.</summary>
    public void FinishAll()
    {
        foreach (var mover in movers.ToArray())
            mover.Finish();
        while (Requests.TryDequeue(out var request))
            Skip(request);
    }

    /// <summary>Passes a payout on without showing it.</summary>
    protected abstract void Skip(TRequest request);

    protected TMover? TakeMover<TMover>(string poolName, Transform parent, Vector3 position)
        where TMover : RewardMover
    {
        if (ViewPoolManager.Instance?.GetViewItem(poolName)?.Require<TMover>() is not { } mover)
            return null;

        mover.Transform.SetParent(parent, keepWorldPose: false);
        mover.Transform.ResetLocalPose();
        mover.Transform.Position = position;
        movers.Add(mover);
        return mover;
    }

    protected void ReleaseMover(string poolName, RewardMover mover)
    {
        movers.Remove(mover);
        ViewPoolManager.Existing?.RelaseViewItem(poolName, mover.SceneObject, delayRelease: false);
    }

    protected override void OnDisable()
    {
        ForgetInstance();
        FinishAll();
    }
}
