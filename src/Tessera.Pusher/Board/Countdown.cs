namespace Tessera.Pusher.Board;

/// <summary>A span of game time that a view model shows running out, under the property names that it gives.</summary>
internal sealed class Countdown(BindableComponent owner, string secondsName, string progressName)
{
    private Timer timer;

    public bool IsRunning { get; private set; }

    /// <summary>The whole seconds left.</summary>
    public int Seconds { get; private set; }

    /// <summary>The share of the time that is left.</summary>
    public float Progress => 1 - timer.NormalizedTime;

    public void Start(float seconds)
    {
        timer = new Timer(seconds);
        IsRunning = true;
        Announce();
    }

    public void Stop() => IsRunning = false;

    /// <summary>Counts this frame, and answers whether the time ran out in it.</summary>
    public bool Advance()
    {
        if (!IsRunning)
            return false;

        timer.Update();
        IsRunning = !timer.IsEnd;
        Announce();
        return !IsRunning;
    }

    private void Announce()
    {
        // A bound text is formatted anew at every notice.
        int seconds = Math.Max(0, (int)timer.RemainTime);
        if (seconds != Seconds)
        {
            Seconds = seconds;
            owner.NotifyPropertyChanged(secondsName);
        }

        owner.NotifyPropertyChanged(progressName);
    }
}
