using Newtonsoft.Json;

namespace Tessera.Pusher.Startup.Dormant;

/// <summary>Reads the list of the asset bundles that a folder or a web server holds.</summary>
public sealed class BundleManifestLoader : IBundleLoader
{
    /// <summary>Lies at the top of a source, and holds the names of its bundles as a JSON array.</summary>
    public const string ManifestFile = "manifest.json";

    private const string FilePrefix = "file://";

    /// <summary>0 logs every load, 1 only the failed ones.</summary>
    public int LogMode { get; set; }

    /// <summary>The names of the bundles; none until a load has succeeded.</summary>
    public IReadOnlyList<string>? Manifest { get; private set; }

    public async Task<bool> LoadManifest(string source)
    {
        string address = source + ManifestFile;
        try
        {
            Manifest = (await Read(address))?.FromJson<string[]>();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Manifest = null;
        }

        if (Manifest is null)
            EngineLog.Warning($"No bundle manifest at {address}");
        else if (LogMode == 0)
            EngineLog.Info($"Loaded the bundle manifest at {address}");

        return Manifest is not null;
    }

    public void Reset() => Manifest = null;

    private static async Task<string?> Read(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            bool isPrefixed = address.StartsWith(FilePrefix, StringComparison.Ordinal);
            string path = isPrefixed ? address[FilePrefix.Length..] : address;
            return await App.Current.Background.Run(() => File.ReadAllText(path));
        }

        var reply = await App.Current.Http.Send(new HttpRequestMessage(HttpMethod.Get, uri));
        return reply.IsSuccess ? reply.Text : null;
    }
}
