namespace Tessera.Pusher.Economy.Redeem;

/// <summary>An exchange: which balance is paid for which prize.</summary>
public enum Token_Prize_Type
{
    scoreToAmazon,
    dollarToAmazon,
    amazonToAmazon,
    dollarToCoupon,
}

/// <summary>The backend's prize for each exchange, taken from the first list that loads.</summary>
public sealed class PrizeList
{
    private const int RetrySeconds = 2;

    private readonly Dictionary<Token_Prize_Type, PrizeItem> prizeDic = [];

    public PrizeItem? this[Token_Prize_Type kind] => prizeDic.GetValueOrDefault(kind);

    /// <summary>Answers whether a list is loaded; it need not have a prize of every kind.</summary>
    public async Task<bool> GetPrizeList()
    {
        if (prizeDic.Count > 0)
            return true;

        try
        {
            string reply = await Fetch();
            if (prizeDic.Count == 0)
                File(reply);
            return true;
        }
        catch (WebRequestError error)
        {
            ToastController.Instance?.Show(TranslationID.Game_NetworkError);
            EngineLog.Info($"e:{error}");
            return false;
        }
    }

    /// <summary>Loads the list ahead of need and in silence, for as long as the network is what fails.</summary>
    public async Task GetPrizeListInit(CancellationToken token)
    {
        while (true)
        {
            try
            {
                File(await Fetch());
                return;
            }
            catch (WebRequestError error)
            {
                if (error.IsHttpError)
                    return;
            }

            await Wait.Seconds(RetrySeconds, token);
        }
    }

    private static async Task<string> Fetch()
    {
        string reply = await LoginManager.GetPrizeList();
        EngineLog.Info($"prizelist[0]==={reply}");
        return reply;
    }

    private static Token_Prize_Type? KindOf(PrizeItem prize) => (prize.token_id, prize.prize_type) switch
    {
        (Token_Type.score, _) => Token_Prize_Type.scoreToAmazon,
        (Token_Type.amazon, _) => Token_Prize_Type.amazonToAmazon,
        (Token_Type.dollar, Prize_Type.amazon) => Token_Prize_Type.dollarToAmazon,
        (Token_Type.dollar, _) => Token_Prize_Type.dollarToCoupon,
        _ => null,
    };

    /// <summary>A second prize of one kind fails the load; what was filed before it stays.</summary>
    private void File(string reply)
    {
        var list = reply.FromJson<PrizeItemLoad>() ?? throw new InvalidDataException("The prize list is empty.");
        foreach (var prize in list.data)
        {
            if (KindOf(prize) is { } kind)
                prizeDic.Add(kind, prize);
        }
    }
}
