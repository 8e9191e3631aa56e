/*
 * Feeds each frame to a counter whose rate changes once per timeInterval: 30 frames in 0.5 real
 * seconds read as 60.
 */
namespace Tessera.Pusher.Presentation.Performance;

/// <summary>Measures the real frame rate, for the analytics events.</summary>
public sealed class FPS : SceneSingleton<FPS>
{
    public float timeInterval = 0.5f;
    public bool isShowGUI = true;

    /// <summary>
    /// A mutable struct: were it readonly, CountFrame would change only a copy.
    /// </summary>
    private FrameCounter counter;
    private DebugLabel? label;

    public float m_Fps => counter.Rate;

    protected override void OnFrame()
    {
        counter.CountFrame(timeInterval);
        if (isShowGUI)
            (label ??= DebugLabel.InCorner(this, top: 0)).Show($"FPS: {m_Fps:F1}");
    }

    protected override void OnDisable() => ForgetInstance();
}
