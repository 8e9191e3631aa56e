namespace Tessera.Pusher.Startup.Dormant;

/// <summary>
/// Pushes one screen state for each task that asks, but not before the previous one has had its time.
/// </summary>
public sealed class ChangeMenuTaskController : Component
{
    public List<Action> actions = [];
    public bool enableDebug;

    private Action? lastAction;
    private int stepIndex;
    private bool updateTimer;
    private Timer timer;

    public void ExecuteAction(ChangeMenuTask task)
    {
        updateTimer = true;
        if (stepIndex < actions.Count)
        {
            StartRoutine(token => PushNext(task, token));
            return;
        }

        Trace($"All done");
        task.MarkDone();
    }

    protected override void OnCreate()
    {
        float total = 0;
        actions.ForEach(action => action.time = total += action.duration);
    }

    protected override void OnFrame()
    {
        if (updateTimer)
            timer.Update();
    }

    private async Task PushNext(ChangeMenuTask task, CancellationToken token)
    {
        if (lastAction?.time - timer.Elapsed is > 0 and var remaining)
        {
            Trace($"Wait for last action for {remaining}s");
            await Wait.Seconds(remaining, token);
        }

        Trace($"Execute action step {stepIndex}, t={timer.Elapsed}");
        lastAction = actions[stepIndex++];
        ScreenManagerEx.Instance?.PushState(lastAction.menuStateName);
        task.MarkDone();
    }

    private void Trace(FormattableString line)
    {
        if (enableDebug)
            EngineLog.Info(FormattableString.Invariant(line));
    }

    /// <summary>A screen state and the seconds that it is shown at least.</summary>
    public sealed class Action
    {
        public float duration;
        public string menuStateName = "";

        /// <summary>The end of its slot, counted from the first push.</summary>
        public float time;
    }
}
