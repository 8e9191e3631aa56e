namespace Tessera.Engine.Assets;

/// <summary>
/// Assets by type and path: files of the content folder, and objects that code registers under a path.
/// </summary>
public sealed class AssetStore(string contentFolder)
{
    private readonly string root = Path.GetFullPath(contentFolder) + Path.DirectorySeparatorChar;
    private readonly Dictionary<(Type Type, string Path), object> loaded = [];
    private readonly Dictionary<Type, Func<string, object?>> loaders = [];
    private readonly Dictionary<(Type Type, string Path), WeakReference> madeByLoaders = [];

    /// <summary>The full name of a content file; none when it is missing or lies outside the content folder.</summary>
    public string? Locate(string file)
    {
        string full = Path.GetFullPath(file, root);
        return full.StartsWith(root, StringComparison.Ordinal) && File.Exists(full) ? full : null;
    }

    public string? ReadText(string file) => Locate(file) is { } full ? File.ReadAllText(full) : null;

    public byte[]? ReadBytes(string file) => Locate(file) is { } full ? File.ReadAllBytes(full) : null;

    /// <summary>
    /// The files below a content folder, relative to that folder with "/" between names, in ordinal order.
    /// </summary>
    public IEnumerable<string> List(string folder, string pattern)
    {
        string full = Path.Combine(root, folder);
        string[] files = Directory.Exists(full) ? Directory.GetFiles(full, pattern, SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(full, file).Replace('\\', '/')).Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Says how assets of a type are made from their path; the loader answers none for an unknown one.
    /// </summary>
    public void AddLoader<T>(Func<string, T?> loader)
        where T : class => loaders[typeof(T)] = loader;

    public void Add<T>(string path, T asset)
        where T : class => loaded[(typeof(T), path)] = asset;

    public T? Load<T>(string path)
        where T : class => (T?)Load(typeof(T), path);

    /// <summary>The asset of that type and path, loaded once; none when there is none.</summary>
    public object? Load(Type type, string path)
    {
        if (loaded.TryGetValue((type, path), out object? asset))
            return asset;

        asset = madeByLoaders.GetValueOrDefault((type, path))?.Target ?? loaders.GetValueOrDefault(type)?.Invoke(path);
        if (asset is null)
            return null;

        madeByLoaders[(type, path)] = new WeakReference(asset);
        return loaded[(type, path)] = asset;
    }

    /// <summary>Lets go of what the loaders can make again. An asset that is still in use keeps its identity.</summary>
    public void UnloadUnused()
    {
        foreach (var (key, made) in madeByLoaders)
        {
            if (ReferenceEquals(loaded.GetValueOrDefault(key), made.Target))
                loaded.Remove(key);
        }
    }

    /// <summary>Like <see cref="Load{T}"/>, completing on the next frame.</summary>
    public async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Wait.NextFrame();
        return Load<T>(path);
    }

    /// <summary>An asset that the game ships, so that a missing one is a fault.</summary>
    public T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} \"{path}\".");
}
