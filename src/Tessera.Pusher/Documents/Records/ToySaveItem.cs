namespace Tessera.Pusher.Documents.Records;

/// <summary>How many toys of one kind the player holds.</summary>
public sealed class ToySaveItem : MessageRecord
{
    [Masked(0)] public string Id { get; set => Set(ref field, value); } = "";
    [Masked(1)] public int Num { get; set => Set(ref field, value); }
}
