using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tessera.Pusher.GameData;

/// <summary>Reads design tables, by names such as "Common/ToyData", and keeps them for the run.</summary>
public sealed class DataManager
{
    public const string BaseDirectory = "Data";

    private static readonly AppLocal<DataManager> Shared = new(() => new DataManager());

    public FileFormat fileFormat = FileFormat.Json;

    private readonly JsonSerializer serializer = new()
    {
        Converters = { new StringEnumConverter() },
        CheckAdditionalContent = true,
    };

    private readonly Dictionary<string, object?> dataDictionary = [];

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
            return dataDictionary[name] = LoadFromResources(name, type);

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

    /// <summary>Caches a table that was obtained elsewhere, so that the file of that name is never read.</summary>
    public void PreLoad(string name, Type type, byte[] asset)
    {
        object? table = Deserialize(asset, type);
        if (dataDictionary.ContainsKey(name))
            EngineLog.Warning($"Replace data {name}");
        dataDictionary[name] = table;
    }

    public object? Deserialize(byte[] asset, Type type) => fileFormat switch
    {
        FileFormat.Json => serializer.Deserialize(new StreamReader(new MemoryStream(asset)), type),
        FileFormat.Bson => asset.FromBson(type),
        _ => throw new ApplicationException("Unsupported FileFormat"),
    };
}
