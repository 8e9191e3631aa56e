namespace Tessera.Pusher.Presentation.Performance;

/// <summary>Measures the frame rate over windows of real time.</summary>
internal struct FrameCounter
{
    private float seconds;
    private int frames;

    /// <summary>Frames a second in the last whole window; 0 before the first.</summary>
    public float Rate { get; private set; }

    public void CountFrame(float window)
    {
        seconds += Time.RealDelta;
        frames++;
        if (seconds >= window)
            (Rate, seconds, frames) = (frames / MathF.Max(0.0001f, seconds), 0, 0);
    }
}
