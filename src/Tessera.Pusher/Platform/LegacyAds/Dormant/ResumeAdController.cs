namespace Tessera.Pusher.Platform.LegacyAds.Dormant;

/// <summary>Notes the moments at which an advert on returning to the game would show.</summary>
public sealed class ResumeAdController : Component
{
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            EngineLog.Info("ResumeAdController");
    }
}
