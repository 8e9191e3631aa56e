/*
 * Reflection runs when a type is first asked for through Of, and the resulting layout is cached
 * and shared by the records of that type. It sorts the attributed properties into masked fields
 * and trailing ones, and fails at once if their numbers leave gaps. Writer and reader both derive
 * the mask's width from the field count, so adding a ninth masked field changes the format.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Tessera.Pusher.Documents.Serialization;

/// <summary>The wire layout of a record type, read once from the attributes on its properties.</summary>
internal sealed class RecordLayout
{
    private static readonly ConcurrentDictionary<Type, RecordLayout> layouts = new();

    private readonly RecordProperty[] trailing;
    private readonly FrozenDictionary<string, RecordProperty> byName;

    private RecordLayout(Type type)
    {
        Fields = Find<MaskedAttribute>(type, masked => masked.Bit);
        trailing = Find<TrailingAttribute>(type, part => part.Order);
        byName = Fields.Concat(trailing).ToFrozenDictionary(property => property.Name);
    }

    /// <summary>The masked properties, in bit order.</summary>
    public RecordProperty[] Fields { get; }

    /// <summary>
    /// Throws for a property that carries neither attribute.
    /// </summary>
    public RecordProperty this[string name] => byName[name];

    public static RecordLayout Of(Type type) => layouts.GetOrAdd(type, static type => new RecordLayout(type));

    /// <summary>Writes the mask as narrowly as the fields allow: 32 bits, one byte, or not at all.</summary>
    public void WriteMask(MessageBuffer buffer, int mask)
    {
        if (Fields.Length > 8)
            buffer.Write(mask);
        else if (Fields.Length > 0)
            buffer.Write((byte)mask);
    }

    /// <summary>
    /// The limits must mirror WriteMask. A byte widens without a sign, so the bits above the eighth
    /// stay 0.
    /// </summary>
    public int ReadMask(MessageBuffer buffer) => Fields.Length switch
    {
        > 8 => buffer.ReadInt32(),
        > 0 => buffer.ReadByte(),
        _ => 0,
    };

    public TrailingPart[] CreateTrailingParts() => Array.ConvertAll(trailing, TrailingPart.For);

    private static RecordProperty[] Find<TAttribute>(Type type, Func<TAttribute, int> indexOf)
        where TAttribute : Attribute
    {
        var found = type.GetProperties()
            .SelectMany(
                property => property.GetCustomAttributes<TAttribute>(),
                (property, attribute) => new RecordProperty(property, indexOf(attribute)))
            .OrderBy(property => property.Index)
            .ToArray();

        // After sorting, each index must equal its position: 0, 1, 3 fails at position 2, and so
        // does 0, 1, 1.
        return found.Length <= 32 && found.Index().All(entry => entry.Item.Index == entry.Index)
            ? found
            : throw new InvalidOperationException($"{type.Name} must number its fields from 0 up to at most 31");
    }
}
