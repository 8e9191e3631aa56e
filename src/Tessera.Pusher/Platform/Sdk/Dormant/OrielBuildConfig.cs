/*
 * Holds build settings as plain mutable fields with their starting values, and no logic.
 * OrielConfig creates an OrielBuildConfig for its buildConfig field, so the Android and iOS
 * configurations both begin with these values.
 */
namespace Tessera.Pusher.Platform.Sdk.Dormant;

/// <summary>The switches and identifiers of a phone build.</summary>
public sealed class OrielBuildConfig
{
    public bool useAppleLogin = true;
    public bool usePushNotification = true;
    public bool useCustomPodfile = true;
    public bool useFrameWorks = true;
    public bool useFirebaseFrameWork = true;
    public bool useGameAnalyticsFrameWork = true;
    /// <summary>
    /// This switch and the next start as false, while the six above start as true; a build that
    /// wants them must set them.
    /// </summary>
    public bool useiOSAppTrackingTransparency;
    public bool CoppaCompliance;
    public int androidBuildJvmHeap = 4096;
    public int androidMaxPermSize = 1024;
    public string SDK_VERSION_NAME = "";
    public string productname = "";
    public string bundleid = "";
    public string packageName = "";
    public string teamid = "";
    public string admob_application_id = "";
    public string applovin_sdk_key = "";
    public string facebook_app_id = "";
    public string facebook_display_name = "";
    public string CFBundleURLSchemes = "";
    public string CFBundleURLName = "";
}

/// <summary>The advert networks that may attribute installs.</summary>
public sealed class SkAdNetwork
{
    public List<string> items = [];
}
