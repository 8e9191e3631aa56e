/*
 * Lays the actions end to end on one timeline, then works through them as a queue. Advance takes
 * the next action and executes it, and OnFrame calls Advance again once the timer has passed that
 * action's end. When the queue is empty, Advance loads the start scene; with no actions at all
 * this happens straight from OnStart.
 */
namespace Tessera.Pusher.Startup;

/// <summary>Plays the splash scene's timed actions, then loads the start scene.</summary>
public sealed class SplashController : Component
{
    public Action[] actions = [];
    public bool enableDebug = true;
    public Timer timer;

    private readonly Queue<Action> pendingActionList = [];
    private Action? current;

    public enum Function
    {
        ChangeMenu,
    }

    protected override void OnStart()
    {
        float total = 0;
        foreach (var action in actions)
        {
            // Durations of 2, 3 and 1 give the times 0, 2 and 5; a time set beforehand is
            // overwritten.
            action.time = total;
            total += action.duration;
        }

        foreach (var action in actions.OrderBy(action => action.time))
            pendingActionList.Enqueue(action);

        Advance();
    }

    protected override void OnFrame()
    {
        timer.Update();
        // A loop, so that a long frame that outlasts several short actions still executes them all
        // in order. It ends when Advance finds the queue empty, which sets current to null.
        while (current is not null && timer.Exceed(current.time + current.duration))
            Advance();
    }

    private void Advance()
    {
        if (pendingActionList.TryDequeue(out current))
        {
            Execute(current);
            return;
        }

        Trace($"OnEnd, elapsed={timer.Elapsed}");
        App.Current.Scenes.Load(SceneNames.Start);
    }

    private void Execute(Action action)
    {
        if (action.function == Function.ChangeMenu)
            ScreenManagerEx.Instance?.PushState(action.stringValue);
        else
            EngineLog.Error($"Unhandled function {action.function}");

        Trace($"Execute action={action.function}, value={action.stringValue}, elapsed={timer.Elapsed}");
    }

    private void Trace(FormattableString line)
    {
        if (enableDebug)
            EngineLog.Info(FormattableString.Invariant(line));
    }

    /// <summary>One step of the splash; it starts when the steps before it have had their seconds.</summary>
    public sealed class Action
    {
        public float duration;
        public string stringValue = "";
        public Function function;
        public float time;
    }
}
