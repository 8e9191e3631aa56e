namespace Tessera.Engine.Timing;

/// <summary>Game time and real time as the frames count them, and the physics steps that fall due.</summary>
public sealed class FrameClock
{
    // After a hitch the game slows down instead of running a burst of physics steps that causes the next hitch.
    private const float MaxGameStep = 0.1f;

    private double unsimulated;
    private bool isSettling;

    /// <summary>Game seconds for each real second, from the next frame on; 0 pauses the game.</summary>
    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = 0.02f;

    /// <summary>Frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>How far game time has gone from the last physics step towards the next, 0 to 1.</summary>
    public float PhysicsBlend => Math.Clamp((float)(unsimulated / PhysicsStep), 0, 1);

    internal void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds, isSettling ? 1f / Math.Max(TargetFrameRate, 1) : MaxGameStep) * Scale;
        isSettling = false;
        RealNow += RealDelta;
        Now += Delta;
        unsimulated += Delta;
    }

    /// <summary>
    /// Lets a scene that has just come in start on time: it owes no physics steps for the frames of its loading, in
    /// which it was not there, and the long frame that brought it in counts as one of the host's usual frames.
    /// </summary>
    internal void Settle()
    {
        unsimulated = 0;
        isSettling = true;
    }

    internal bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsStep)
            return false;

        unsimulated -= PhysicsStep;
        return true;
    }
}
