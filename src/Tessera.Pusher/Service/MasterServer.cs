namespace Tessera.Pusher.Service;

/// <summary>Holds the address of the content server and the configuration downloaded from it.</summary>
public sealed class MasterServer : SceneSingleton<MasterServer>
{
    public string cdnUrl = "";
    public Config currentConfig = new();

    /// <summary>What the deployment offers; the field names are the keys of the downloaded JSON.</summary>
    public sealed class Config
    {
        public bool enableGameServer;
        public string gameServer = "";
        public int gameServerPort;
        public bool enablePatchServer;
        public int[]? patchVersions;
    }
}
