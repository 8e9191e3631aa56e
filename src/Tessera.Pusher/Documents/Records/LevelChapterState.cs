/*
 * Stores a chapter's id, star count and flags in masked bits 0 to 3; IsUnlock and IsNew are set
 * separately, neither implying the other.
 */
namespace Tessera.Pusher.Documents.Records;

/// <summary>The player's standing in one chapter.</summary>
public sealed class LevelChapterState : MessageRecord
{
    [Masked(0)] public int LevelChapterID { get; set => Set(ref field, value); }
    [Masked(1)] public int LevelChapterStarNumber { get; set => Set(ref field, value); }
    [Masked(2)] public bool IsUnlock { get; set => Set(ref field, value); }
    [Masked(3)] public bool IsNew { get; set => Set(ref field, value); }
}
