using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>Finds out the facts about the computer that the game runs on.</summary>
internal static class ThisDevice
{
    public static DeviceInfo Describe()
    {
        var fallback = new DeviceInfo();
        int megabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        return new DeviceInfo
        {
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            MemoryMegabytes = megabytes,
            // OpenGL does not tell; half of main memory is what a driver that shares it commonly allows.
            GraphicsMemoryMegabytes = megabytes / 2,
            ProcessorCount = Environment.ProcessorCount,
            Language = LanguageOf(CultureInfo.CurrentUICulture) ?? fallback.Language,
            Region = RegionOf(CultureInfo.CurrentCulture) ?? fallback.Region,
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
            CanVibrate = false,
        };
    }

    private static string? LanguageOf(CultureInfo culture) =>
        culture.Name.Length > 0 ? culture.TwoLetterISOLanguageName : null;

    private static string? RegionOf(CultureInfo culture) =>
        culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2);
}
