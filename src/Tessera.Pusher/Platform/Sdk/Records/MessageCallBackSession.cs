/*
 * Holds one SDK message and parses its JSON once, during construction, so that the log-in results
 * derived from it can look fields up by key.
 */
using Newtonsoft.Json;

namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>One message result of the SDK, with its flat JSON object read into a map.</summary>
public class MessageCallBackSession(string action, string resultJson, int errorCode, string errorMessage)
{
    public readonly string action = action;
    public readonly string resultJson = resultJson;
    /// <summary>
    /// Never null: text that cannot be parsed gives an empty map, while resultJson keeps the raw
    /// text.
    /// </summary>
    public readonly IReadOnlyDictionary<string, string?> result = Parse(resultJson);
    public readonly int errorCode = errorCode;
    public readonly string errorMessage = errorMessage;

    /// <summary>
    /// A missing key and a JSON null look alike: for {"uid":"7","name":null}, uid gives 7, and both
    /// name and email give the empty text.
    /// </summary>
    protected string Field(string key) => result.GetValueOrDefault(key) ?? "";

    private static Dictionary<string, string?> Parse(string json)
    {
        try
        {
            return json.FromJson<Dictionary<string, string?>>() ?? [];
        }
        catch (JsonException error)
        {
            // Caught here because the constructor runs inside Java's callback; one error empties
            // the entire map, not just one field.
            EngineLog.Info("ParseMessageCallBack:" + error);
            return [];
        }
    }
}
