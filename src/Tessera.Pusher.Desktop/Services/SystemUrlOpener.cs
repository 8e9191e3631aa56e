using System.ComponentModel;
using System.Diagnostics;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>Hands an address to the system's own opener, as one argument that no command interpreter sees.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    bool IUrlOpener.Launch(string address)
    {
        // On Windows this asks for the scheme's registered handler; it starts no command line.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        try
        {
            Process.Start(start)?.Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            EngineLog.Warning($"No program opens links here: {failure.Message}");
            return false;
        }
    }
}
