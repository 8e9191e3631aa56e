/*
 * Fetches the configuration that CheckPatchTask later reads from MasterServer. Download builds the
 * address, sends the request and stores the result only after it has been parsed. StartTask calls
 * Finish after a failed reply or unreadable text too, and also when there is no MasterServer.
 */
using Newtonsoft.Json;

namespace Tessera.Pusher.Startup.Dormant;

/// <summary>Downloads the server configuration; a failure keeps the old one and never stops start-up.</summary>
public sealed class DownloadConfigTask : StartupTask
{
    private static readonly ILogger logger = new EngineLogger(typeof(DownloadConfigTask));

    public string configUri = "config/serverConfig.json";

    public override void StartTask() => StartRoutine(async _ =>
    {
        if (MasterServer.Instance is { } server)
            await Download(server);

        Finish();
    });

    private static MasterServer.Config? Parse(string text)
    {
        try
        {
            return text.FromJson<MasterServer.Config>();
        }
        catch (JsonException)
        {
            // Turns malformed JSON into the same null that the text "null" gives, so the caller
            // has one case to test.
            return null;
        }
    }

    private async Task Download(MasterServer server)
    {
        string address = $"{server.cdnUrl}/{configUri}";
        logger.Info($"Download config from {address}");
        var reply = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? await App.Current.Http.Send(new HttpRequestMessage(HttpMethod.Get, uri))
            : null;
        // Also covers the null reply that stands for an address that is no absolute URI.
        if (reply is not { IsSuccess: true })
        {
            logger.Warn("Failed to download config.");
        }
        else if (Parse(reply.Text) is not { } config)
        {
            logger.Warn("Invalid config.");
        }
        else
        {
            logger.Info($"Download config success. config={config.ToJson()}");
            server.currentConfig = config;
        }
    }
}
