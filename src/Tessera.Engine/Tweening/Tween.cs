namespace Tessera.Engine.Tweening;

/// <summary>
/// A change spread over time. It runs from the frame after it is made, on game time unless told otherwise, until it
/// completes, is killed or loses its owner.
/// </summary>
public abstract partial class Tween
{
    public const int Endless = -1;

    private readonly int createdFrame = Time.FrameCount;
    private float delay;
    private float waited;
    private int loops = 1;
    private bool isRealTime;
    private bool isKilled;
    private bool isComplete;
    private Action? completed;
    private SceneObject? owner;
    private CancellationToken lifetime;
    private TaskCompletionSource? completion;

    private protected Tween() => App.Current.Tweens.Add(this);

    public bool IsRunning => !isKilled && !isComplete;

    /// <summary>Ends with the tween; it is cancelled when the tween is killed or loses its owner.</summary>
    public Task Completion => isComplete ? Task.CompletedTask
        : isKilled ? Task.FromCanceled(new CancellationToken(true))
        : (completion ??= new TaskCompletionSource()).Task;

    /// <summary>A step of a group is driven by the group, on the group's clock.</summary>
    internal bool IsInGroup { get; set; }

    internal virtual bool IsAbandoned =>
        !isComplete && (isKilled || owner is { IsAlive: false } || lifetime.IsCancellationRequested);

    /// <summary>How many times it has played through.</summary>
    private protected int Pass { get; private set; }

    /// <summary>Waits once before the first pass.</summary>
    public Tween After(float seconds) => With(ref delay, seconds);

    public Tween Loop(int times = Endless) => With(ref loops, times);

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween InRealTime() => With(ref isRealTime, true);

    public Tween OnComplete(Action? action) => With(ref completed, completed + action);

    /// <summary>Ends the tween when the object is destroyed.</summary>
    public Tween OwnedBy(SceneObject target) => With(ref owner, target);

    /// <summary>Ends the tween with a component's <c>Lifetime</c> or <c>WhileActive</c>.</summary>
    public Tween During(CancellationToken token) => With(ref lifetime, token);

    /// <summary>Stops where it stands, without completing. Harmless once the tween has ended.</summary>
    public virtual void Kill()
    {
        if (!IsRunning)
            return;

        isKilled = true;
        completion?.TrySetCanceled();
    }

    internal void RunFrame(FrameClock clock)
    {
        float seconds = isRealTime ? clock.RealDelta : clock.Delta;
        if (IsAbandoned)
            Kill();
        else if (seconds > 0 && clock.FrameCount != createdFrame)
            Advance(seconds);
    }

    /// <summary>Answers the time left over once the tween has ended, and none while it goes on.</summary>
    internal float? Advance(float seconds)
    {
        float wait = MathF.Min(seconds, delay - waited);
        waited += wait;
        seconds -= wait;
        while (IsRunning && waited >= delay && Play(seconds) is { } left && IsRunning)
        {
            if (++Pass == loops)
            {
                Complete();
                return left;
            }

            BeginPass();

            // An endless loop that takes no time plays once a frame.
            if (loops < 0 && left >= seconds)
                return null;
            seconds = left;
        }

        return IsRunning ? null : seconds;
    }

    internal void Rewind()
    {
        (waited, Pass, isComplete) = (0, 0, false);
        BeginPass();
    }

    /// <summary>Plays on within one pass; answers the time left over once the pass has ended.</summary>
    private protected abstract float? Play(float seconds);

    private protected abstract void BeginPass();

    private void Complete()
    {
        isComplete = true;
        EngineLog.Guard(completed);
        completion?.TrySetResult();
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
