using Tessera.Pusher.RewardServer;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Sees to it that the game has a reward backend: the configured one, or else the stand-in.</summary>
public static class BackendLauncher
{
    /// <summary>
    /// Completes the settings and returns without waiting for the stand-in, which runs until the app quits.
    /// </summary>
    public static void Connect(App app, GameSettings settings)
    {
        if (!string.IsNullOrEmpty(settings.Backend.Url))
            return;

        var server = StandInServer.Start(
            new StandInOptions(app.Host.DataFolder) { Country = app.Host.Device.Region, Clock = app.Clock });
        server.Ready.Forget();
        app.Quitting += server.Dispose;
        PointAt(server, settings);
    }

    public static void PointAt(StandInServer server, GameSettings settings)
    {
        (settings.Backend.Url, settings.Backend.Secret) = (server.Url, server.Secret);
        settings.RedeemPage = new() { Url = server.RedeemPageUrl, AppId = server.AppId, Salt = server.Salt };
    }
}
