using System.Collections.Concurrent;
using Tessera.Pusher.RewardServer;
using Tessera.Pusher.Tests.Service;

namespace Tessera.Pusher.Tests.Backend;

/// <summary>A headless app whose settings point at a stand-in on loopback.</summary>
internal sealed class BackendRig : HeadlessApp
{
    public BackendRig()
    {
        Server = StartServer();
        ClientService.Instance.ServerService = new ServerServiceWrapper(RecordingServer.Create(LocalCalls.Add));
    }

    public StandInServer Server { get; private set; }

    public ConcurrentQueue<(string Path, string Body)> Requests { get; } = new();

    /// <summary>The operations that reached the local server.</summary>
    public List<string> LocalCalls { get; } = [];

    public string Post(string path, string body) => Await(LoginManager.WebRequestPost(Server.Url + path, body));

    public string Put(string path, string body) => Await(LoginManager.WebRequestPut(Server.Url + path, body));

    public void RestartServer()
    {
        Server.Dispose();
        Server = StartServer();
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    private StandInServer StartServer()
    {
        // The data folder is the same at each start, so a restarted server can find what the
        // previous one stored.
        var server = StandInServer.Start(new StandInOptions(DataFolder) { Clock = Clock });
        server.Received += (path, body) => Requests.Enqueue((path, body));
        GameSettings.Current.Backend = new() { Url = server.Url, Secret = server.Secret, ContactEmail = "a@b.example" };
        return server;
    }
}
