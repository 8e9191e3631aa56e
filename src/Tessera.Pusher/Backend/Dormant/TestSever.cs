namespace Tessera.Pusher.Backend.Dormant;

/// <summary>For a button of a test scene: sends one advert report and logs what comes back.</summary>
public sealed class TestSever : Component
{
    public async Task SendRequest()
    {
        try
        {
            EngineLog.Error("text==" + await LoginManager.UploadWathingAds(LoadAdType.rewardVideo));
        }
        catch (WebRequestError error)
        {
            EngineLog.Error("error=" + error);
        }
    }
}
