/*
 * Run starts the countdown and raises the subclass's announcement with true; OnFrame advances the
 * countdown until it ends, then raises the announcement with false and finishes.
 */
namespace Tessera.Pusher.Board.Effects;

/// <summary>Switches a rule on, and finishes when it switches it off again a fixed time later.</summary>
public abstract class TimedEffect : AEffectBind
{
    /// <summary>Seconds of game time.</summary>
    public float countTime;

    private readonly Countdown countdown;

    protected TimedEffect(string sourceName, float seconds)
        : base(sourceName)
    {
        countTime = seconds;
        countdown = new Countdown(this, nameof(countDownTime), nameof(countDownProgress));
    }

    public bool isCountDown { get; private set => SetProperty(ref field, value); }

    public int countDownTime => countdown.Seconds;

    public float countDownProgress => countdown.Progress;

    /// <summary>
    /// Ignores both arguments: the length is countTime as it stands now, so a later change counts
    /// from the next Run.
    /// </summary>
    public override void Run(int num, string text)
    {
        countdown.Start(countTime);
        Switch(on: true);
    }

    protected abstract IGameEvent Announcement(bool on);

    protected override void OnFrame()
    {
        if (!countdown.Advance())
            return;

        Switch(on: false);
        OnFinish();
    }

    private void Switch(bool on)
    {
        // Set before the event is raised, so a listener that reads isCountDown finds the new
        // state.
        isCountDown = on;
        BoardServices.Raise(Announcement(on));
    }
}
