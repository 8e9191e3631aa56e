namespace Tessera.Pusher.Platform.Sdk.Defaults;

/// <summary>The analytics of a platform without the SDK: no event leaves the machine.</summary>
internal sealed class DefaultEventTracker : IEventTracker
{
    public bool IsEventTrackerReady() => false;

    public void LogFireBaseEvent(string name, string json)
    {
    }

    public void LogAppsFlyerEvent(string name, string json)
    {
    }

    public void LogGameAnalyticEvent(string name, double value)
    {
    }

    public void LogGameAnalyticGameProgress(ProgressState state, string world, string stage, string level, int score)
    {
    }

    public void SetGameAnalyticCustomDimension(int index, string text)
    {
    }
}
