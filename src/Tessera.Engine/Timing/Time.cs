/*
 * Forwards to the clock of whichever app is current and holds no state itself. Setting Scale or
 * PhysicsStep therefore changes the clock that everything else in that app reads, not a local
 * copy.
 */
namespace Tessera.Engine.Timing;

/// <summary>The running app's <see cref="FrameClock"/>, for short. All spans are in seconds.</summary>
public static class Time
{
    public static float Delta => App.Current.Time.Delta;

    public static float RealDelta => App.Current.Time.RealDelta;

    public static double Now => App.Current.Time.Now;

    public static double RealNow => App.Current.Time.RealNow;

    public static int FrameCount => App.Current.Time.FrameCount;

    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = value;
    }

    public static float PhysicsStep
    {
        get => App.Current.Time.PhysicsStep;
        set => App.Current.Time.PhysicsStep = value;
    }
}
