using System.IO.Compression;
using System.Text;

namespace Tessera.Pusher.Resources.Bundles;

/// <summary>
/// An open zip archive of texts, bytes and pictures. Entries are never unpacked to disk.
/// </summary>
public sealed class AssetBundle
{
    private const int MaxAssetBytes = 64 << 20;

    private readonly List<Texture> pictures = [];
    private ZipArchive? archive;

    private AssetBundle(ZipArchive archive) => this.archive = archive;

    public bool IsLoaded => archive is not null;

    /// <summary>None, with an error logged, when the file is missing or is no archive.</summary>
    public static AssetBundle? LoadFromFile(string path) => Try(path, () => new AssetBundle(ZipFile.OpenRead(path)));

    /// <summary>The entry as a text, bytes, a texture or a sprite; none when it is absent or damaged.</summary>
    public object? LoadAsset(string name, Type type)
    {
        if (Try(name, () => Read(name)) is not { } bytes)
            return null;
        if (type == typeof(byte[]))
            return bytes;
        if (type == typeof(string))
            return Encoding.UTF8.GetString(bytes);
        if (type == typeof(Texture))
            return Decode(name, bytes);

        return type == typeof(Sprite) && Decode(name, bytes) is { } texture ? new Sprite(texture) : null;
    }

    /// <summary>Closes the file. Its pictures live on with their holders, or go blank when unloaded too.</summary>
    public void Unload(bool unloadLoadedObjects)
    {
        if (unloadLoadedObjects)
            pictures.ForEach(Blank);
        pictures.Clear();
        archive?.Dispose();
        archive = null;
    }

    private static void Blank(Texture picture)
    {
        Array.Clear(picture.Pixels);
        picture.MarkChanged();
    }

    private static T? Try<T>(string what, Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure
            is IOException or InvalidDataException or UnauthorizedAccessException or NotSupportedException)
        {
            EngineLog.Error($"Can not read {what}: {failure.Message}");
            return null;
        }
    }

    private Texture? Decode(string name, byte[] bytes)
    {
        var picture = ImageCodec.Decode(name, bytes);
        if (picture is not null)
            pictures.Add(picture);
        return picture;
    }

    private byte[]? Read(string name)
    {
        if (archive?.GetEntry(name) is not { } entry)
            return null;
        if (entry.Length is < 0 or > MaxAssetBytes)
            throw new InvalidDataException("The entry is too large.");

        using var stream = entry.Open();
        byte[] bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
