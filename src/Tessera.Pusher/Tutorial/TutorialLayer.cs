namespace Tessera.Pusher.Tutorial;

/// <summary>Fades each step in and out, and keeps the tutorial out of the way of dialogs and other screens.</summary>
public sealed class TutorialLayer(TutorialGuideManager guide, Canvas canvas, CanvasGroup group) : Component
{
    private const float FadeSeconds = 0.2f;

    private static bool IsMainScreenBare =>
        MessageBoxManager.Existing is { CurrentOpenMSG: "" }
        && ScreenManagerEx.Instance?.GetPeekStateName() == ScreenPanelsContainer.MainMenu;

    protected override void OnLateFrame()
    {
        canvas.Enabled = guide.CheckTutorialEnabled() && IsMainScreenBare;
        float change = Time.RealDelta / FadeSeconds;
        group.Alpha = canvas.Enabled ? Math.Clamp(group.Alpha + (guide.IsPresenting ? change : -change), 0, 1) : 0;
    }
}
