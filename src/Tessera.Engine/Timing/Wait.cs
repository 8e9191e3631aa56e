using System.Runtime.CompilerServices;

namespace Tessera.Engine.Timing;

/// <summary>
/// An await that resumes inside the frame loop. With a cancelled token it resumes by throwing
/// <see cref="OperationCanceledException"/>, which ends a routine quietly.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly Moment moment;
    private readonly double due;
    private readonly Func<bool>? condition;
    private readonly CancellationToken token;

    private Wait(Moment moment, double due, CancellationToken token, Func<bool>? condition = null) =>
        (this.moment, this.due, this.token, this.condition) = (moment, due, token, condition);

    private enum Moment
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public bool IsCompleted => token.IsCancellationRequested || (moment == Moment.Condition && condition!());

    /// <summary>Resumes in the next frame, after the components' <c>OnFrame</c>.</summary>
    public static Wait NextFrame(CancellationToken token = default) => new(Moment.Frame, Time.FrameCount + 1, token);

    /// <summary>Resumes after the late frame, before the objects destroyed in this frame go.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new(Moment.EndOfFrame, 0, token);

    /// <summary>Waits game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(double seconds, CancellationToken token = default) =>
        new(Moment.GameTime, Time.Now + seconds, token);

    public static Wait RealSeconds(double seconds, CancellationToken token = default) =>
        new(Moment.RealTime, Time.RealNow + seconds, token);

    /// <summary>Goes on at once when the condition holds, and otherwise tests it in every frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(Moment.Condition, 0, token, condition);

    public Wait GetAwaiter() => this;

    public void GetResult() => token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) =>
        App.Current.Scheduler.Add(this, continuation, moment == Moment.EndOfFrame);

    internal bool IsOver(FrameClock time) => token.IsCancellationRequested || moment switch
    {
        Moment.Frame => time.FrameCount >= due,
        Moment.GameTime => time.Now >= due,
        Moment.RealTime => time.RealNow >= due,
        Moment.Condition => condition!(),
        _ => true,
    };
}
