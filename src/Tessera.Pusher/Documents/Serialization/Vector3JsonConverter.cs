/*
 * Passes a vector through a private record of its three components, so the JSON holds x, y and z
 * alone.
 */
using Newtonsoft.Json;

namespace Tessera.Pusher.Documents.Serialization;

/// <summary>Stores a vector as <c>{"x":..,"y":..,"z":..}</c>.</summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer) =>
        serializer.Serialize(writer, new Stored(value.X, value.Y, value.Z));

    /// <summary>
    /// A JSON null deserializes to a null record, which fails the positional pattern and yields the
    /// default vector.
    /// </summary>
    public override Vector3 ReadJson(
        JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        serializer.Deserialize<Stored>(reader) is var (x, y, z) ? new Vector3(x, y, z) : default;

    private sealed record Stored(float x, float y, float z);
}
