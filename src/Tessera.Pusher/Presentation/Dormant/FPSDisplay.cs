namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>A debug overlay with the frame rate of the last moment; it stays across scene loads.</summary>
public sealed class FPSDisplay : Component
{
    public float m_UpdateShowDeltaTime = 0.01f;

    private FrameCounter counter;
    private DebugLabel label = null!;

    public float m_FPS => counter.Rate;

    protected override void OnCreate()
    {
        SceneObject.SurvivesSceneLoad = true;
        label = DebugLabel.Create(this, Anchor.Top, new Rect(0, 0, 100, 100), new Label { FontSize = 24 });
    }

    protected override void OnFrame()
    {
        counter.CountFrame(m_UpdateShowDeltaTime);
        label.Show($"FPS: {m_FPS}");
    }
}
