using Tessera.Pusher.Backend;
using Tessera.Pusher.Foundation;
using Tessera.Pusher.RewardServer;

namespace Tessera.Pusher.Desktop;

/// <summary>Sees to it that the game has a reward backend: the configured one, or else the stand-in.</summary>
internal static class BackendLauncher
{
    /// <summary>
    /// Completes the settings and returns without waiting for the stand-in, which runs until the app quits.
    /// </summary>
    /// <exception cref="InvalidDataException">The configured address is not safe to send signed requests to.</exception>
    public static void Connect(App app, GameSettings settings)
    {
        if (settings.Backend.Url == "")
            StartStandIn(app, settings);
        else if (!LoginManager.IsAllowedAddress(settings.Backend.Url))
            throw new InvalidDataException("The setting Backend.Url must be an https address, or http on loopback.");
    }

    private static void StartStandIn(App app, GameSettings settings)
    {
        var server = StandInServer.Start(new StandInOptions(app.Host.DataFolder) { Country = app.Host.Device.Region });
        server.Ready.Forget();
        app.Quitting += server.Dispose;

        (settings.Backend.Url, settings.Backend.Secret) = (server.Url, server.Secret);
        settings.RedeemPage = new() { Url = server.RedeemPageUrl, AppId = server.AppId, Salt = server.Salt };
    }
}
