namespace Tessera.Pusher.Platform.Sdk;

/// <summary>The SDK's three analytics services. Error reports reach it from any thread.</summary>
public interface IEventTracker
{
    bool IsEventTrackerReady();

    void LogFireBaseEvent(string name, string json);

    void LogAppsFlyerEvent(string name, string json);

    void LogGameAnalyticEvent(string name, double value);

    void LogGameAnalyticGameProgress(ProgressState state, string world, string stage, string level, int score);

    void SetGameAnalyticCustomDimension(int index, string text);
}

/// <summary>Where the player stands in a level.</summary>
public enum ProgressState
{
    start = 1,
    complete = 2,
    fail = 3,
}
