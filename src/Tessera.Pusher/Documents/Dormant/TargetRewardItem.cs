/*
 * Carries three values numbered 0 to 2, each assigned through the inherited Set; ItemID starts as
 * empty text.
 */
namespace Tessera.Pusher.Documents.Dormant;

/// <summary>A reward whose changes are tracked.</summary>
public sealed class TargetRewardItem : MessageRecord
{
    [Masked(0)] public ItemType ItemType { get; set => Set(ref field, value); }
    [Masked(1)] public string ItemID { get; set => Set(ref field, value); } = "";
    [Masked(2)] public int ItemAmount { get; set => Set(ref field, value); }
}
