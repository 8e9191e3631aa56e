using System.ComponentModel;
using System.Diagnostics;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>Hands an address to the system's own opener, as one argument that no command interpreter sees.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    /// <summary>What starts the opener: on Windows the scheme's registered handler, which starts no command line.</summary>
    internal static ProcessStartInfo StartInfo(string address) => OperatingSystem.IsWindows()
        ? new ProcessStartInfo(address) { UseShellExecute = true }
        : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);

    bool IUrlOpener.Launch(string address)
    {
        try
        {
            Process.Start(StartInfo(address))?.Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            EngineLog.Warning($"No program opens links here: {failure.Message}");
            return false;
        }
    }
}
