/*
 * Forwards analytics calls to the SDK's main Java object, the same handle that remote
 * configuration and device support use. Nothing is queued or checked here, so a failing Java call
 * throws to the caller.
 */
namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>Analytics through the SDK's main Java object.</summary>
internal sealed class AndroidEventTracker(IJavaObject main) : IEventTracker
{
    public bool IsEventTrackerReady() => main.Call<bool>("isEventTrackerReady");

    public void LogFireBaseEvent(string name, string json) => main.Call("logFireBaseEvent", name, json);

    public void LogAppsFlyerEvent(string name, string json) => main.Call("logAppsFlyerEvent", name, json);

    public void LogGameAnalyticEvent(string name, double value) => main.Call("logGameAnalyticEvent", name, value);

    /// <summary>
    /// The state crosses as its enum number, so reordering ProgressState would change what Java is
    /// told.
    /// </summary>
    public void LogGameAnalyticGameProgress(ProgressState state, string world, string stage, string level, int score) =>
        main.Call("logGameAnalyticGameProgress", (int)state, world, stage, level, score);

    public void SetGameAnalyticCustomDimension(int index, string text) =>
        main.Call("logGameAnalyticCustomDimension", index, text);
}
