namespace Tessera.Pusher.Foundation.Timing;

/// <summary>Runs delayed actions on real time; those still waiting are lost with its object.</summary>
public sealed class TimeService : SceneSingleton<TimeService>
{
    /// <summary>The wait begins only with <see cref="StartTask"/>.</summary>
    public ScheduledAction CreateScheduledAction(Action action, TimeSpan delay) => new(action, delay);

    public void StartTask(ScheduledAction routine) => routine.Start(this);

    public void StopTask(ScheduledAction routine) => routine.Stop();

    public ScheduledAction CreateAndStartTask(Action action, TimeSpan delay)
    {
        var routine = CreateScheduledAction(action, delay);
        StartTask(routine);
        return routine;
    }

    protected override void OnDisable() => ForgetInstance();
}
