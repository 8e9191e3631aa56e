/*
 * Carries five values numbered 0 to 4 without a gap; each setter goes through the inherited Set,
 * and ItemID starts as empty text, not null.
 */
namespace Tessera.Pusher.Documents.Dormant;

/// <summary>An owned piece of equipment.</summary>
public sealed class Equipment : MessageRecord
{
    [Masked(0)] public string ItemID { get; set => Set(ref field, value); } = "";
    [Masked(1)] public bool IsNewFlag { get; set => Set(ref field, value); }
    [Masked(2)] public int Num { get; set => Set(ref field, value); }
    [Masked(3)] public int Level { get; set => Set(ref field, value); }
    [Masked(4)] public Enum_EquipType Type { get; set => Set(ref field, value); }
}
