namespace Tessera.Pusher.Playtest.Soak;

/// <summary>An account of what was collected, granted and spent, kept through restarts to check the game's.</summary>
/// <remarks>It has its own price list for items; grants and debits are taken as the server is asked for them.</remarks>
internal sealed class Ledger(Findings findings)
{
    /// <summary>Dollars are summed in single precision, and the backend keeps whole cents.</summary>
    private const double Tolerance = 0.006;

    private static readonly CurrencyType[] Currencies =
        [CurrencyType.Gold, CurrencyType.Doller, CurrencyType.AmazeCard, CurrencyType.ShootCoin, CurrencyType.Slot];

    private readonly Dictionary<CurrencyType, double> balances = [];
    private readonly Dictionary<CurrencyType, double> owed = [];
    private readonly Dictionary<CurrencyType, double> paid = [];

    public void Watch(LocalServerService server) => server.Booked += Book;

    public void Watch(GameSceneManager board)
    {
        board.Credited += (currency, amount) => paid[currency] = paid.GetValueOrDefault(currency) + amount;
        board.ItemLeft += Owe;
        foreach (var item in board.ACollectList)
            Owe(item, item.Exits);

        // A start at a new time of day tops the shoot coins up, which is no booking.
        if (balances.TryGetValue(CurrencyType.ShootCoin, out double coins))
            balances[CurrencyType.ShootCoin] = Math.Max(coins, BalanceOf(CurrencyType.ShootCoin));
    }

    public void Check()
    {
        foreach (var currency in Currencies)
        {
            double balance = BalanceOf(currency);
            double expected = balances.GetValueOrDefault(currency, balance);
            if (Math.Abs(balance - expected) > Tolerance || (balance < 0 && expected < 0))
                findings.Note(Fault.LedgerMismatch, $"{currency} is {balance}, by the account {expected}");
            balances[currency] = balance;
        }

        if (RewardTipController.Instance?.WaitingCount + UiFlyController.Instance?.WaitingCount == 0)
            Settle();
    }

    /// <summary>With no payout on its way, each collected item must have paid its worth, or at most double.</summary>
    public void Settle()
    {
        foreach (var currency in Currencies)
        {
            var (due, got) = (owed.GetValueOrDefault(currency), paid.GetValueOrDefault(currency));
            double most = currency == CurrencyType.Doller ? due : 2 * due;
            if (got < due - Tolerance || got > most + Tolerance)
                findings.Note(Fault.LedgerMismatch, $"items worth {due} {currency} paid {got}");
        }

        owed.Clear();
        paid.Clear();
    }

    private static double BalanceOf(CurrencyType currency)
    {
        var player = DatabaseService.Instance.FindPlayer();
        return currency switch
        {
            CurrencyType.Gold => player.Gold,
            CurrencyType.Doller => player.Doller,
            CurrencyType.AmazeCard => player.AmazeCard,
            CurrencyType.ShootCoin => player.ShootCoin,
            _ => player.SlotNum,
        };
    }

    private static (CurrencyType Currency, double Amount) WorthOf(ACollect item) => item switch
    {
        CoinItem coin => (CurrencyType.Gold, coin.price),
        BigCoinItem => (CurrencyType.Gold, 100),
        BigDollarItem or BigShakeDollerItem => (CurrencyType.Doller, 1),
        MiddleDollarItem => (CurrencyType.Doller, 0.1),
        DollerItem => (CurrencyType.Doller, 0.01),
        CardItem => (CurrencyType.AmazeCard, 1),
        _ => (CurrencyType.Gold, 0),
    };

    private void Owe(ACollect item, BoardExit exit)
    {
        var (currency, amount) = WorthOf(item);
        if (exit.HasFlag(BoardExit.FrontEdge))
            owed[currency] = owed.GetValueOrDefault(currency) + amount;
    }

    private void Book(CurrencyType currency, double amount)
    {
        if (!balances.TryGetValue(currency, out double balance))
            return;

        double cap = currency == CurrencyType.Doller ? GlobalStaticVariable.maxDollarLimit : double.MaxValue;
        balances[currency] = Math.Min(balance + amount, cap);
    }
}
