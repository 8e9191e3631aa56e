namespace Tessera.Pusher.Startup;

/// <summary>Gives the splash advert its moment, and ends on time whether or not one was shown.</summary>
public sealed class SplashAdTask : StartupTask
{
    private const int AdvertMilliseconds = 2000;
    private const int DoneMilliseconds = 3000;

    public override void StartTask()
    {
        Utils.DelayCallBack(() => Utils.OpenAd(AdCategory.GameSplash), AdvertMilliseconds);
        Utils.DelayCallBack(() => IsDone = true, DoneMilliseconds);
    }
}
