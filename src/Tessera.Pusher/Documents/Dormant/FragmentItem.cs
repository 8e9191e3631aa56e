/*
 * Carries four values numbered 0 to 3, each assigned through the inherited Set, with ItemID
 * starting as empty text, not null.
 */
namespace Tessera.Pusher.Documents.Dormant;

/// <summary>A stack of fragments of one item.</summary>
public sealed class FragmentItem : MessageRecord
{
    [Masked(0)] public int InstanceID { get; set => Set(ref field, value); }
    [Masked(1)] public string ItemID { get; set => Set(ref field, value); } = "";
    [Masked(2)] public int Number { get; set => Set(ref field, value); }
    [Masked(3)] public bool IsNew { get; set => Set(ref field, value); }
}
