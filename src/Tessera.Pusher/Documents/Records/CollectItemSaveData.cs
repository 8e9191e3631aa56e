using Newtonsoft.Json;

namespace Tessera.Pusher.Documents.Records;

/// <summary>An item on the saved board: its kind, position and rotation in degrees.</summary>
public sealed class CollectItemSaveData : MessageRecord
{
    [Masked(0)] public CollectType Type { get; set => Set(ref field, value); }

    [JsonConverter(typeof(Vector3JsonConverter))]
    [Masked(1)] public Vector3 Pos { get; set => Set(ref field, value); }

    [JsonConverter(typeof(Vector3JsonConverter))]
    [Masked(2)] public Vector3 Rot { get; set => Set(ref field, value); }

    [Masked(3)] public string ExtraInfo { get; set => Set(ref field, value); } = "";
}
