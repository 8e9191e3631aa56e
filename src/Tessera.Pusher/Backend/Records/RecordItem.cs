namespace Tessera.Pusher.Backend.Records;

/// <summary>One entry of the redeem history.</summary>
public sealed class RecordItem
{
    public string id = "";
    public float amount;
    public string code = "";
    public RecordState status;
    public string reason = "";
    public string prize_type = "";
    public string store_link = "";
}

/// <summary>The reply that carries one page of the redeem history.</summary>
public sealed class RedeemHistoryDownLoad
{
    public List<RecordItem> data = [];
    public int page;
    public int size;
    public int total;
}

/// <summary>How far the backend has got with a redeem.</summary>
public enum RecordState
{
    review = 1,
    rejected = 2,
    success = 3,
    failed = 4,
}
