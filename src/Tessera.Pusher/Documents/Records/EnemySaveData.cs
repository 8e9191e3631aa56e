namespace Tessera.Pusher.Documents.Records;

/// <summary>An enemy on the saved board with the hit points it has left.</summary>
public sealed class EnemySaveData : MessageRecord
{
    [Masked(0)] public string Id { get; set => Set(ref field, value); } = "";
    [Masked(1)] public int Hp { get; set => Set(ref field, value); }
}
