/*
 * Passes clipboard and channel requests to one platform implementation, logging them when
 * enableDebug is on. The shared instance is built on first use of Instance, and ForThisPlatform
 * picks the implementation at that moment. GetVersionCode stands apart and reads the version name
 * from SdkManager.
 */
namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>The facade of the platform's clipboard, channel and version code.</summary>
public sealed class SystemUtility(ISystemUtility platform)
{
    private static readonly AppLocal<SystemUtility> Shared = new(() => new(ForThisPlatform()));

    public bool enableDebug;

    public static SystemUtility Instance => Shared.Value;

    /// <summary>10203 for the version "1.2.3"; 0 for a version of any other form.</summary>
    public static int GetVersionCode() =>
        System.Version.TryParse(SdkManager.getInstance().GetAppVersionName(), out var version)
        && version is { Build: >= 0, Revision: < 0 }
            ? version.Major * 10000 + version.Minor * 100 + version.Build
            : 0;

    public void SetClipboard(string text)
    {
        Trace($"SetClipboard, text={text}");
        platform.SetClipboard(text);
    }

    public void GetClipboard(Action<string> callback)
    {
        Trace($"GetClipboard, callback={callback}");
        platform.GetClipboard(callback);
    }

    public string GetChannelID()
    {
        // Fetched before the trace, because the log line shows the answer and not the request.
        string channel = platform.GetChannelID();
        Trace($"GetChannelID: {channel}");
        return channel;
    }

    /// <summary>
    /// AndroidUtility needs both the Java bridge and the provider's Callbacks, so if either is null
    /// the choice falls to DummyUtility.
    /// </summary>
    private static ISystemUtility ForThisPlatform() =>
        SdkManager.getInstance().Java is { } java && QNServiceProvider.Instance is { } provider
            ? new AndroidUtility(java, provider.Callbacks)
            : new DummyUtility();

    private void Trace(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }
}
