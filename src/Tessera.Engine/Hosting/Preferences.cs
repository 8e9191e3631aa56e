using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessera.Engine.Hosting;

/// <summary>The user's settings, integers and texts by key, written at the end of a frame that changed them.</summary>
public sealed class Preferences(string path)
{
    public const string FileName = "Preferences.json";

    /// <summary>Far more than the few dozen keys that the game keeps; a larger file is not the game's.</summary>
    public const int MaxFileBytes = 1 << 20;

    private JsonObject? read;
    private bool changed;

    // Read at the first use rather than as the app is made, so that the log has its listeners by then.
    private JsonObject Values => read ??= Read(path);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= Values.Remove(key);

    /// <summary>Forgets every key and removes the file.</summary>
    public void DeleteAll()
    {
        Values.Clear();
        changed = false;
        if (File.Exists(path))
            File.Delete(path);
    }

    public void Save()
    {
        if (!changed)
            return;

        changed = false;
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(failure);
        }
    }

    private static JsonObject Read(string path)
    {
        if (!File.Exists(path))
            return [];

        try
        {
            byte[] content = BoundedFile.Read(path, MaxFileBytes)
                ?? throw new IOException($"it is larger than {MaxFileBytes} bytes");
            using var text = new StreamReader(new MemoryStream(content));
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text.ReadToEnd(), documentOptions: strict) as JsonObject ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            EngineLog.Error($"The preferences in {path} cannot be read, so the defaults hold: {failure.Message}");
            return [];
        }
    }

    private T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }
}
