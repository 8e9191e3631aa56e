namespace Tessera.Pusher.Documents.Dormant;

/// <summary>The player's score and shots in one kind of session.</summary>
public sealed class LocalPlayerShooteItem : MessageRecord
{
    [Masked(0)] public SessionType Type { get; set => Set(ref field, value); }
    [Masked(1)] public int Score { get; set => Set(ref field, value); }
    [Masked(2)] public int ShooteCount { get; set => Set(ref field, value); }
}
