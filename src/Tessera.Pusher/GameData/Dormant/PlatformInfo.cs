namespace Tessera.Pusher.GameData.Dormant;

/// <summary>The ids of a build on one platform.</summary>
public sealed class PlatformInfo
{
    public DevicePlatform devicePlatform;
    public string dataEyeID = "";
    public string channelID = "";
    public string clientVersionCode = "";
}

/// <summary>The platform of a build.</summary>
public enum DevicePlatform
{
    Android,
    iOS,
}
