namespace Tessera.Pusher.Platform.ErrorLog;

/// <summary>Reports each error to the three analytics services.</summary>
internal sealed class NativeCrossLogOutput : ILogOutput
{
    private const string EventName = "LogError";

    public void Log(LogData data)
    {
        if (data.Level < LogLevel.ERROR || SdkManager.Existing is not { } sdk)
            return;

        try
        {
            sdk.LogGameAnalyticEvent($"{EventName}:{data.Log}", 0);
            string json = new { log = data.Log, track = data.Track }.ToJson();
            sdk.LogFireBaseEvent(EventName, json);
            sdk.LogAppsFlyerEvent(EventName, json);
        }
        catch (Exception)
        {
            // This runs inside the log's callback, where logging the failure would never end.
        }
    }

    public void Close()
    {
    }
}
