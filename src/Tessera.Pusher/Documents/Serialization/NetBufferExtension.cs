/*
 * Two tables map a type to its writer and its reader, and WriteBoxedObject and ReadBoxedObject
 * look values up in them, so that records and collections can carry values whose type is known
 * only at run time. The writer chooses by the value's run-time type and the reader by the type it
 * is asked for; no type tag is sent, so the two must agree. Enumerations bypass the tables and
 * travel as 32-bit numbers. The remaining methods express dates, time spans and messages through
 * simpler writes and reads.
 */
using System.Collections.Frozen;
using System.Globalization;
using System.Net;

namespace Tessera.Pusher.Documents.Serialization;

/// <summary>The encodings that documents and requests need on top of the message buffer's plain values.</summary>
public static partial class NetBufferExtension
{
    /// <summary>
    /// Keys match exactly, so a derived type does not find its base type's entry. Each cast must
    /// name the type of its key, because a boxed value can't be unboxed as another numeric type.
    /// The byte[] entry has no counterpart in readMethods.
    /// </summary>
    private static readonly FrozenDictionary<Type, Action<MessageBuffer, object>> writeMethods =
        new Dictionary<Type, Action<MessageBuffer, object>>
        {
            [typeof(bool)] = (buffer, value) => buffer.Write((bool)value),
            [typeof(byte)] = (buffer, value) => buffer.Write((byte)value),
            [typeof(ushort)] = (buffer, value) => buffer.Write((ushort)value),
            [typeof(int)] = (buffer, value) => buffer.Write((int)value),
            [typeof(uint)] = (buffer, value) => buffer.Write((uint)value),
            [typeof(long)] = (buffer, value) => buffer.Write((long)value),
            [typeof(float)] = (buffer, value) => buffer.Write((float)value),
            [typeof(double)] = (buffer, value) => buffer.Write((double)value),
            [typeof(string)] = (buffer, value) => buffer.Write((string)value),
            [typeof(byte[])] = (buffer, value) => buffer.Write((byte[])value),
            [typeof(Vector3)] = (buffer, value) => buffer.Write((Vector3)value),
            [typeof(DateTime)] = (buffer, value) => buffer.Write((DateTime)value),
            [typeof(TimeSpan)] = (buffer, value) => buffer.Write((TimeSpan)value),
            [typeof(ObjectWrapper)] = (buffer, value) => buffer.Write((ObjectWrapper)value),
        }.ToFrozenDictionary();

    /// <summary>
    /// Each reader must consume just what the writer of the same type produced, or every later
    /// value in the buffer is misread. The ulong and IPEndPoint entries have no counterpart in
    /// writeMethods.
    /// </summary>
    private static readonly FrozenDictionary<Type, Func<MessageBuffer, object>> readMethods =
        new Dictionary<Type, Func<MessageBuffer, object>>
        {
            [typeof(bool)] = buffer => buffer.ReadBoolean(),
            [typeof(byte)] = buffer => buffer.ReadByte(),
            [typeof(ushort)] = buffer => buffer.ReadUInt16(),
            [typeof(int)] = buffer => buffer.ReadInt32(),
            [typeof(uint)] = buffer => buffer.ReadUInt32(),
            [typeof(long)] = buffer => buffer.ReadInt64(),
            [typeof(ulong)] = buffer => buffer.ReadUInt64(),
            [typeof(float)] = buffer => buffer.ReadSingle(),
            [typeof(double)] = buffer => buffer.ReadDouble(),
            [typeof(string)] = buffer => buffer.ReadText(),
            [typeof(Vector3)] = buffer => buffer.ReadVector3(),
            [typeof(IPEndPoint)] = buffer => buffer.ReadIPEndPoint(),
            [typeof(DateTime)] = buffer => buffer.ReadDateTime(),
            [typeof(TimeSpan)] = buffer => buffer.ReadTimeSpan(),
            [typeof(ObjectWrapper)] = buffer => buffer.ReadObjectWrapper(),
        }.ToFrozenDictionary();

    /// <summary>
    /// Requires both directions, so byte[], ulong and IPEndPoint give false. Enumerations are in
    /// neither table and give false too, although the boxed methods accept them.
    /// </summary>
    public static bool IsSerializableType(Type type) => writeMethods.ContainsKey(type) && readMethods.ContainsKey(type);

    /// <summary>Reads a text and, like every other value, fails when it is cut short.</summary>
    public static string ReadText(this MessageBuffer buffer) => buffer.ReadString() ?? throw MessageBuffer.Truncated();

    /// <summary>
    /// ToBinary keeps the kind along with the ticks. A local time is stored as a moment in UTC and
    /// comes back in the reader's own time zone.
    /// </summary>
    public static void Write(this MessageBuffer buffer, DateTime value) => buffer.Write(value.ToBinary());

    public static DateTime ReadDateTime(this MessageBuffer buffer) => DateTime.FromBinary(buffer.ReadInt64());

    /// <summary>
    /// Ticks are units of 100 nanoseconds, so one second is sent as 10,000,000.
    /// </summary>
    public static void Write(this MessageBuffer buffer, TimeSpan value) => buffer.Write(value.Ticks);

    public static TimeSpan ReadTimeSpan(this MessageBuffer buffer) => new(buffer.ReadInt64());

    /// <summary>
    /// A member whose value does not fit in an int makes the conversion throw instead of being cut
    /// off.
    /// </summary>
    public static void WriteEnum(this MessageBuffer buffer, Enum value) =>
        buffer.Write(Convert.ToInt32(value, CultureInfo.InvariantCulture));

    public static int ReadEnum(this MessageBuffer buffer) => buffer.ReadInt32();

    /// <summary>
    /// Adds neither a length nor a type name: the reader must already hold a message of the right
    /// type at this point of the buffer.
    /// </summary>
    public static void WriteMessage(this MessageBuffer buffer, IMessage message) => message.Serialize(buffer);

    public static void ReadMessage(this MessageBuffer buffer, IMessage message) => message.Deserialize(buffer);

    /// <summary>Writes a value by its run-time type. Null has none, and is taken for a missing text.</summary>
    public static void WriteBoxedObject(this MessageBuffer buffer, object? value)
    {
        value ??= "";
        // Tested before the table, which is keyed by exact type and has no entry for any
        // enumeration.
        if (value is Enum member)
            buffer.WriteEnum(member);
        else if (writeMethods.TryGetValue(value.GetType(), out var write))
            write(buffer, value);
        else
            throw new ArgumentException($"Failed to find write method for type {value.GetType().Name}");
    }

    /// <summary>Reads a value of the given type; an enumeration comes back as its number.</summary>
    public static object ReadBoxedObject(this MessageBuffer buffer, Type type)
    {
        if (type.IsEnum)
            return buffer.ReadEnum();

        // The type is looked up before anything is read, so an unsupported one throws without
        // moving the buffer.
        return readMethods.TryGetValue(type, out var read)
            ? read(buffer)
            : throw new ArgumentException($"Failed to find read method for type {type.Name}");
    }

    /// <summary>
    /// The cast unboxes the result, so an enumeration works here only if its underlying type is
    /// int.
    /// </summary>
    public static T ReadBoxedObject<T>(this MessageBuffer buffer) => (T)buffer.ReadBoxedObject(typeof(T));
}
