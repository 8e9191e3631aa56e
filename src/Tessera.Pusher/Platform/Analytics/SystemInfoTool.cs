/*
 * Builds a fixed table of device, build and graphics properties and hands out one value or the
 * whole table as text. GetSysInfo has Describe build the table anew on each call, then looks up
 * the enum member's own name in it, so each enum member's spelling must match its key.
 */
using System.Runtime.InteropServices;

namespace Tessera.Pusher.Platform.Analytics;

/// <summary>Describes the device for the first-launch report.</summary>
public static class SystemInfoTool
{
    /// <summary>One property's value or, for <see cref="SystemInfoNames.all"/>, a "name:value" line for each.</summary>
    public static string GetSysInfo(SystemInfoNames name) => name == SystemInfoNames.all
        ? string.Concat(Describe().Select(property => $"{property.Key}:{property.Value}\n"))
        : Describe().GetValueOrDefault(name.ToString(), "");

    /// <summary>
    /// Keys without an enum member, such as supportsInstancing, come out only in the full listing.
    /// A member without a key, such as rsmodel, gives an empty string.
    /// </summary>
    private static Dictionary<string, string> Describe()
    {
        var (device, sdk) = (App.Current.Host.Device, SdkManager.getInstance());
        return StatisticManager.Map(
            ("bundleidentifier", "com.tesseraworks.ambergrove"),
            ("version", sdk.GetAppVersionName()),
            ("devicemodel", device.Model),
            ("devicename", Environment.MachineName),
            ("deviceuniqueidentifier", sdk.GetDeviceId()),
            ("graphicsdevicename", "OpenGL"),
            ("graphicsmemorysize", device.GraphicsMemoryMegabytes),
            ("graphicsmultithreaded", false),
            ("operatingsystem", device.OperatingSystem),
            ("processorcount", device.ProcessorCount),
            ("processortype", RuntimeInformation.ProcessArchitecture),
            ("systemmemorysize", device.MemoryMegabytes),
            ("developerbuild", "Unknown"),
            ("supportedRenderTargetCount", 1),
            ("supportsInstancing", true));
    }
}

/// <summary>The device properties that can be asked for.</summary>
public enum SystemInfoNames
{
    /// <summary>
    /// Renaming a member changes the key that GetSysInfo looks for, so the matching key in Describe
    /// must change with it.
    /// </summary>
    bundleidentifier,
    version,
    devicemodel,
    devicename,
    deviceuniqueidentifier,
    graphicsdevicename,
    graphicsmemorysize,
    graphicsmultithreaded,
    operatingsystem,
    processorcount,
    processortype,
    systemmemorysize,
    developerbuild,
    rsmodel,
    /// <summary>
    /// Not a property: it selects the full listing and has no key in the table.
    /// </summary>
    all,
}
