namespace Tessera.Pusher.Documents.Records;

/// <summary>When a free-gold reward was last fetched.</summary>
public sealed class FreeGlodRewardItem : MessageRecord
{
    [Masked(0)] public string Id { get; set => Set(ref field, value); } = "";
    [Masked(1)] public DateTime LastFetchDate { get; set => Set(ref field, value); }
}
