namespace Tessera.Pusher.Foundation.Timing;

/// <summary>A countdown in seconds that its owner steps each frame; keep it in a field that is not read-only.</summary>
public struct Timer(float duration, bool ignoreScale = false)
{
    private readonly bool ignoreTimeScale = ignoreScale;

    // Summed in single precision, frames would be rounded so coarsely that a count of hours is off by many minutes.
    private double elapsed;

    public readonly float Elapsed => (float)elapsed;

    public float Duration { get; set; } = duration;

    /// <summary>Negative after the end.</summary>
    public readonly float RemainTime => Duration - Elapsed;

    /// <summary>What a countdown shows: the remaining time, rounded up.</summary>
    public readonly int RemainSeconds => (int)MathF.Ceiling(RemainTime);

    public readonly float NormalizedTime => Duration == 0 ? 1 : Math.Clamp(Elapsed / Duration, 0, 1);

    public readonly bool IsEnd => Elapsed >= Duration;

    public void Update() => Update(ignoreTimeScale ? Time.RealDelta : Time.Delta);

    public void Update(float deltaTime) => elapsed += deltaTime;

    /// <summary>Counts this frame; when that ends the time, it starts over and answers true.</summary>
    public bool Lap()
    {
        Update();
        if (!IsEnd)
            return false;

        Reset();
        return true;
    }

    public void Reset() => elapsed = 0;

    public void IncreaseTimer(float time) => elapsed += time;

    public readonly bool Exceed(float time) => Elapsed >= time;

    public readonly bool NormalizedExceed(float time) => NormalizedTime > time;
}
