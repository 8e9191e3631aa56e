namespace Tessera.Pusher.Documents.Records;

/// <summary>How often an advert offer was watched, and where its countdown stands.</summary>
public sealed class AdvertisementItemState : MessageRecord
{
    [Masked(0)] public string ItemID { get; set => Set(ref field, value); } = "";
    [Masked(1)] public int ViewCount { get; set => Set(ref field, value); }
    [Masked(2)] public DateTime StartTime { get; set => Set(ref field, value); }
    [Masked(3)] public AdsItemSate ItemState { get; set => Set(ref field, value); }
}

/// <summary>Whether an advert offer is waiting, ready or used up.</summary>
public enum AdsItemSate
{
    CountDown,
    CountDownComplete,
    Finish,
}
