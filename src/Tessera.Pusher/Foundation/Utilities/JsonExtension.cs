/*
 * Wraps Newtonsoft.Json for JSON texts and BSON bytes. The two methods for type names share the
 * settings of WithTypeNames, whose binder decides which named types may be built, so writer and
 * reader must be used as a pair. The BSON readers meet in ReadBson, where the caller has to know
 * whether the root was written as an array.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Serialization;

namespace Tessera.Pusher.Foundation.Utilities;

/// <summary>The one way in and out of JSON and BSON; stateless, so any thread may use it.</summary>
public static class JsonExtension
{
    public static string ToJson(this object? obj) => JsonConvert.SerializeObject(obj);

    public static string ToJson(this object? obj, Formatting format, params JsonConverter[] converters) =>
        JsonConvert.SerializeObject(obj, format, converters);

    /// <summary>
    /// Auto writes a type name only where a value's type differs from the declared one. The root
    /// gets none, so the reader's T has to fit it.
    /// </summary>
    public static string ToJsonWithTypeName(this object? obj) => JsonConvert.SerializeObject(obj, WithTypeNames());

    public static object? FromJson(this string json) => JsonConvert.DeserializeObject(json);

    public static object? FromJson(this string json, Type type) => JsonConvert.DeserializeObject(json, type);

    public static T? FromJson<T>(this string json, params JsonConverter[] converters) =>
        JsonConvert.DeserializeObject<T>(json, converters);

    /// <summary>Reads what <see cref="ToJsonWithTypeName"/> wrote; the text may name the game's types only.</summary>
    public static T? FromJsonWithTypeName<T>(this string json) =>
        JsonConvert.DeserializeObject<T>(json, WithTypeNames());

    /// <summary>
    /// Members that the text does not mention keep their values, and by default items are added to
    /// a list that already exists instead of replacing its content.
    /// </summary>
    public static void PopulateFromJson(this object obj, string json) => JsonConvert.PopulateObject(json, obj);

    /// <summary>A deep copy of whatever survives being written as JSON and read back.</summary>
    public static T Clone<T>(T obj) => obj.ToJson().FromJson<T>()!;

    public static byte[] ToBson(this object obj)
    {
        using var stream = new MemoryStream();
        // The writer is closed before the bytes are taken, so nothing is left in its buffer;
        // ToArray still works on a closed MemoryStream.
        using (var writer = new BsonDataWriter(stream))
            new JsonSerializer().Serialize(writer, obj);
        return stream.ToArray();
    }

    public static object? FromBson(this byte[] data, Type type) => ReadBson(data, type, rootIsArray: false);

    public static T? FromBson<T>(this byte[] data) => (T?)data.FromBson(typeof(T));

    /// <summary>
    /// BSON does not mark its root as an array: a list of 7 and 8 is stored like an object with the
    /// keys "0" and "1", so it must be read through here.
    /// </summary>
    public static object? FromBsonCollection(this byte[] data, Type type) => ReadBson(data, type, rootIsArray: true);

    public static T? FromBsonCollection<T>(this byte[] data) => (T?)data.FromBsonCollection(typeof(T));

    public static byte[] ToBsonDictionary<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        dictionary.ToBson();

    public static Dictionary<TKey, TValue>? FromBsonDictionary<TKey, TValue>(this byte[] data) where TKey : notnull =>
        data.FromBson<Dictionary<TKey, TValue>>();

    private static object? ReadBson(byte[] data, Type type, bool rootIsArray)
    {
        using var reader = new BsonDataReader(new MemoryStream(data)) { ReadRootValueAsArray = rootIsArray };
        return new JsonSerializer().Deserialize(reader, type);
    }

    private static JsonSerializerSettings WithTypeNames() =>
        new() { TypeNameHandling = TypeNameHandling.Auto, SerializationBinder = GameTypeBinder.Shared };

    /// <summary>Keeps a text from naming a library type whose construction has side effects.</summary>
    private sealed class GameTypeBinder : DefaultSerializationBinder
    {
        public static readonly GameTypeBinder Shared = new();

        /// <summary>
        /// The assembly name in the text is ignored; the type is looked up in this assembly alone,
        /// and an unknown name throws instead of giving null.
        /// </summary>
        public override Type BindToType(string? assemblyName, string typeName) =>
            typeof(JsonExtension).Assembly.GetType(typeName) is { } type
            && type.Assembly == typeof(JsonExtension).Assembly
                ? type
                : throw new JsonSerializationException($"Type {typeName} may not be read from JSON.");
    }
}
