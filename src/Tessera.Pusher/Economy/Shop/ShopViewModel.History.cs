namespace Tessera.Pusher.Economy.Shop;

// The redeem history, which is loaded after each accepted exchange.
public sealed partial class ShopViewModel
{
    private const int HistoryRetrySeconds = 2;

    public ObservableList<RecordlItemModel> RecordItemList { get; } = [];

    public bool IsHaveRecords { get; set => SetProperty(ref field, value); }

    /// <summary>Loads the history, and tries again for as long as the network is what fails.</summary>
    public async Task GetRedeemHistory()
    {
        while (true)
        {
            try
            {
                await LoadHistory();
                return;
            }
            catch (WebRequestError error)
            {
                IsHaveRecords = false;
                if (error.IsHttpError)
                    return;
            }

            await Wait.Seconds(HistoryRetrySeconds, Lifetime);
        }
    }

    public void GetRecordData(List<RecordItem> records)
    {
        RecordItemList.Clear();
        RecordItemList.AddRange(records.ConvertAll(record => new RecordlItemModel(record)));
    }

    // The reply holds codes that anyone could use, so only its count is logged.
    private static async Task<RedeemHistoryDownLoad> FetchHistory(int size, string label)
    {
        var reply = (await LoginManager.GetRedeemHistory(page: 1, size)).FromJson<RedeemHistoryDownLoad>()
            ?? throw new InvalidDataException("The redeem history is empty.");
        EngineLog.Info($"{label}{reply.total}");
        return reply;
    }

    private async Task LoadHistory()
    {
        int total = (await FetchHistory(size: 1, "redeemHistory[0]===")).total;
        if (total == 0)
            return;

        IsHaveRecords = true;
        GetRecordData((await FetchHistory(total, "redeemHistory[1]===")).data);
    }
}
