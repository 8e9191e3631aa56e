using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tessera.Pusher.GameData;

/// <summary>Reads design tables, by names such as "Common/ToyData", and keeps them for the run.</summary>
public sealed class DataManager
{
    public const string BaseDirectory = "Data";

    private static readonly AppLocal<DataManager> Shared = new(() => new DataManager());

    public FileFormat fileFormat = FileFormat.Json;

    private readonly JsonSerializer serializer = NewSerializer();
    private readonly Dictionary<string, object?> dataDictionary = [];
    private readonly Dictionary<string, (Type Type, Task<(bool IsFound, object? Table)> Reading)> prefetched = [];

    /// <summary>How table files are encoded.</summary>
    public enum FileFormat
    {
        Json,
        Bson,
        Binary,
    }

    public static DataManager Instance => Shared.Value;

    /// <summary>The extension of table files, with its dot.</summary>
    public string FileExtension => $".{fileFormat}".ToLowerInvariant();

    public T? Load<T>(string name)
        where T : class => (T?)Load(name, typeof(T));

    /// <summary>A table that the game cannot do without.</summary>
    /// <exception cref="InvalidDataException">The table, which the message names, is missing or malformed.</exception>
    public T Require<T>(string name)
        where T : class
    {
        try
        {
            return Load<T>(name) ?? throw new InvalidDataException($"The table {name} is missing.");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"The table {name} is malformed: {failure.Message}", failure);
        }
    }

    /// <summary>The table of that name, or none; either answer is remembered.</summary>
    public object? Load(string name, Type type)
    {
        if (!dataDictionary.TryGetValue(name, out object? table))
        {
            bool isRead = TakePrefetched(name, type, out table);
            return dataDictionary[name] = isRead ? table : LoadFromResources(name, type);
        }

        if (table is null || table.GetType() == type)
            return table;

        EngineLog.Error($"Type not match, loaded={table.GetType().Name}, expected={type.Name}");
        return null;
    }

    /// <inheritdoc cref="LoadFromResources"/>
    public object? LoadData(string name, Type type) => LoadFromResources(name, type);

    /// <summary>Reads a table from its file, past the cache.</summary>
    public object? LoadFromResources(string name, Type type)
    {
        string path = $"{BaseDirectory}/{name}";
        if (App.Current.Assets.ReadBytes(path + FileExtension) is { } asset)
            return Deserialize(asset, type);

        EngineLog.Warning($"File {path} is not found.");
        return null;
    }

    /// <summary>
    /// Starts reading a table off the frame, unless it is known already, so that its first <see cref="Load"/> finds
    /// it read. A table that fails to read fails there, as it would have anyway.
    /// </summary>
    public void Prefetch(string name, Type type)
    {
        if (fileFormat != FileFormat.Json || dataDictionary.ContainsKey(name) || prefetched.ContainsKey(name))
            return;

        // A missing file is left to the first load, which says so. A serializer of its own, since this one may be
        // reading another table at the same time.
        var (assets, file) = (App.Current.Assets, $"{BaseDirectory}/{name}{FileExtension}");
        prefetched[name] = (type, Task.Run(() => assets.ReadBytes(file) is { } asset
            ? (true, NewSerializer().Deserialize(Reader(asset), type))
            : (false, null)));
    }

    /// <summary>Caches a table that was obtained elsewhere, so that the file of that name is never read.</summary>
    public void PreLoad(string name, Type type, byte[] asset)
    {
        prefetched.Remove(name);
        object? table = Deserialize(asset, type);
        if (dataDictionary.ContainsKey(name))
            EngineLog.Warning($"Replace data {name}");
        dataDictionary[name] = table;
    }

    public object? Deserialize(byte[] asset, Type type) => fileFormat switch
    {
        FileFormat.Json => serializer.Deserialize(Reader(asset), type),
        FileFormat.Bson => asset.FromBson(type),
        _ => throw new ApplicationException("Unsupported FileFormat"),
    };

    private static JsonSerializer NewSerializer() => new()
    {
        Converters = { new StringEnumConverter() },
        CheckAdditionalContent = true,
    };

    private static StreamReader Reader(byte[] asset) => new(new MemoryStream(asset));

    private bool TakePrefetched(string name, Type type, out object? table)
    {
        table = null;
        if (!prefetched.Remove(name, out var reading) || reading.Type != type)
            return false;

        (bool isFound, table) = reading.Reading.GetAwaiter().GetResult();
        return isFound;
    }
}
