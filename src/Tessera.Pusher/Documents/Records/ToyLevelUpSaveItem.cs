namespace Tessera.Pusher.Documents.Records;

/// <summary>The level that one toy upgrade has reached.</summary>
public sealed class ToyLevelUpSaveItem : MessageRecord
{
    [Masked(0)] public ToyLevelUpType Type { get; set => Set(ref field, value); }
    [Masked(1)] public int Level { get; set => Set(ref field, value); }
}
