using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tessera.Pusher.GameData;

/// <summary>Reads an object of rows and refuses a repeated key, whose row would replace the earlier one.</summary>
internal sealed class UniqueKeyConverter : JsonConverter
{
    private static readonly JsonLoadSettings Strict =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        JObject.Load(reader, Strict).ToObject(objectType, serializer);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value);
}
