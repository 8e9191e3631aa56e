using Tessera.Pusher.RewardServer;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>Puts the stand-in reward server in the place of a backend that the settings do not name.</summary>
public static class StandIn
{
    /// <summary>Starts it and points the settings at it; answers none when they name a real backend.</summary>
    public static StandInServer? StartIfNeeded(GameSettings settings, string dataFolder)
    {
        if (!string.IsNullOrEmpty(settings.Backend.Url))
            return null;

        var server = StandInServer.Start(new StandInOptions(dataFolder));
        (settings.Backend.Url, settings.Backend.Secret) = (server.Url, server.Secret);
        if (string.IsNullOrEmpty(settings.RedeemPage.Url))
            settings.RedeemPage = new() { Url = server.RedeemPageUrl, AppId = server.AppId, Salt = server.Salt };
        return server;
    }
}
