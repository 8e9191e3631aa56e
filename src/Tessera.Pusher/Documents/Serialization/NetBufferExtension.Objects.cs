using System.Collections;
using System.Collections.Frozen;

namespace Tessera.Pusher.Documents.Serialization;

// Whole objects: as BSON behind a 16-bit byte count, or as a type name with JSON.
public static partial class NetBufferExtension
{
    // The type name comes from outside, so it may only ever choose among these.
    private static readonly FrozenDictionary<string, Type> wrappableTypes = new[]
    {
        typeof(Reward), typeof(Payment), typeof(ItemReferenceData), typeof(CharacterItem), typeof(PusherSkinItem),
        typeof(EnemySaveData), typeof(ToySaveItem), typeof(ToyLevelUpSaveItem), typeof(CollectItemSaveData),
        typeof(LevelState), typeof(LevelChapterState), typeof(AdvertisementItemState), typeof(GachaWeightItem),
        typeof(BattleGachaBoxItem), typeof(FreeGlodRewardItem), typeof(RankItemData), typeof(MissionMessage),
        typeof(LevelMissionMessage),
    }.ToFrozenDictionary(QualifiedName);

    public static void WriteObject(this MessageBuffer buffer, object? value)
    {
        byte[] bson = value is null ? [] : value.ToBson();
        if (bson.Length > ushort.MaxValue)
            throw new ArgumentException("Object exceed max size");

        buffer.Write((ushort)bson.Length);
        buffer.Write(bson);
    }

    public static object? ReadObject(this MessageBuffer buffer, Type type)
    {
        byte[] bson = buffer.ReadBytes(buffer.ReadUInt16());
        if (bson.Length == 0)
            return null;

        // BSON stores a list as a document keyed "0", "1", ...: only the target type tells the two apart.
        return type.IsAssignableTo(typeof(IList)) ? bson.FromBsonCollection(type) : bson.FromBson(type);
    }

    public static T? ReadObject<T>(this MessageBuffer buffer) => (T?)buffer.ReadObject(typeof(T));

    public static void Write(this MessageBuffer buffer, ObjectWrapper wrapper)
    {
        ArgumentNullException.ThrowIfNull(wrapper.obj);
        buffer.Write(QualifiedName(wrapper.obj.GetType()));
        buffer.Write(wrapper.obj.ToJson());
    }

    public static ObjectWrapper ReadObjectWrapper(this MessageBuffer buffer)
    {
        string typeName = buffer.ReadText();
        return wrappableTypes.TryGetValue(typeName, out var type)
            ? new ObjectWrapper(buffer.ReadText().FromJson(type))
            : throw new ArgumentException($"Type {typeName} cannot be read from a message");
    }

    /// <summary>The type's full name and the name of the module that defines it, such as "Tessera.Pusher.dll".</summary>
    private static string QualifiedName(Type type) => $"{type.FullName}, {type.Module.Name}";
}
