namespace Tessera.Pusher.Presentation.Performance;

/// <summary>Measures the real frame rate, for the analytics events.</summary>
public sealed class FPS : SceneSingleton<FPS>
{
    public float timeInterval = 0.5f;
    public bool isShowGUI = true;

    private FrameCounter counter;

    public float m_Fps => counter.Rate;

    protected override void OnFrame() => counter.CountFrame(timeInterval);

    protected override void OnDisable() => ForgetInstance();
}
