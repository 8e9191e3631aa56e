namespace Tessera.Pusher.Documents.Records;

/// <summary>A gacha box that waits in a slot until it unlocks.</summary>
public sealed class BattleGachaBoxItem : MessageRecord
{
    [Masked(0)] public int Index { get; set => Set(ref field, value); }
    [Masked(1)] public string ItemID { get; set => Set(ref field, value); } = "";
    [Masked(2)] public DateTime UnlockDate { get; set => Set(ref field, value); }
}
