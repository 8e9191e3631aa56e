using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessera.Engine.Hosting;

/// <summary>The user's settings, integers and texts by key, written at the end of a frame that changed them.</summary>
public sealed class Preferences(string path)
{
    public const string FileName = "Preferences.json";

    private readonly JsonObject values = Read(path);
    private bool changed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Forgets every key and removes the file.</summary>
    public void DeleteAll()
    {
        values.Clear();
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
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(failure);
        }
    }

    private static JsonObject Read(string path)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject ?? [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return [];
        }
    }

    private T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
