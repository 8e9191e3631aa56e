namespace Tessera.Pusher.Board.Rewards;

/// <summary>A tip that waits for its turn; the action gets the point of the canvas at which the tip ends.</summary>
public readonly record struct UITipPeedingItem(string poolName, Vector3 original, Action<Vector3>? action, string info);

/// <summary>Shows the tips of collected items one after another, so that a burst reads as a stream.</summary>
public sealed class RewardTipController : RewardStage<RewardTipController, UITipPeedingItem>
{
    /// <summary>Makes the name of an item's pool that of its tips' pool.</summary>
    public const string PoolSuffix = "_tip";

    /// <summary>Every tip starts at its height.</summary>
    public required UiRect originalNode;

    /// <summary>The camera that sees the board, if it is not the main one.</summary>
    public Camera? mainCamera;

    /// <summary>The least game time between two tips, in seconds.</summary>
    public float generateTime = 0.02f;

    private Timer countDownTimer;

    public void ShowTip(ACollect item, string info, Action<Vector3>? action) =>
        ShowTip(item, item.poolName + PoolSuffix, info, action);

    public void ShowTip(ACollect item, string poolName, string info, Action<Vector3>? action)
    {
        if (Requests.Count == 0)
            countDownTimer = new Timer(generateTime);
        Requests.Enqueue(new UITipPeedingItem(poolName, item.Transform.Position, action, info));
    }

    protected override void OnFrame()
    {
        if (Requests.Count > 0 && countDownTimer.Lap())
            Show(Requests.Dequeue());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UiFlyController.Existing?.FinishAll();
    }

    protected override void Skip(UITipPeedingItem request) => request.action?.Invoke(originalNode.Transform.Position);

    private void Show(UITipPeedingItem request)
    {
        var start = originalNode.Transform.Position with { X = BoardServices.ToCanvas(request.original, mainCamera).X };
        if (TakeMover<RewardTipItem>(request.poolName, Transform, start) is not { } tip)
        {
            Skip(request);
            return;
        }

        tip.Rise(request.info, () =>
        {
            request.action?.Invoke(tip.Transform.Position);
            ReleaseMover(request.poolName, tip);
        });
    }
}
