namespace Tessera.Pusher.Playtest.Soak;

/// <summary>Measures how lively the play is.</summary>
internal sealed class Pace(GameDriver game, Func<double> seconds)
{
    private const double QuarterHour = 15 * 60;

    private readonly List<int> itemCounts = [];
    private readonly SortedDictionary<int, double> goldByQuarter = [];
    private double firstCollect = double.NaN;
    private double firstSpin = double.NaN;
    private int coinsWon;
    private int coinsGone;
    private int spins;
    private int drySamples;
    private long longestQueue;

    public void Watch(GameSceneManager board)
    {
        board.ItemLeft += Count;
        board.Credited += (currency, amount) =>
        {
            int quarter = (int)(seconds() / QuarterHour) + 1;
            if (currency == CurrencyType.Gold)
                goldByQuarter[quarter] = goldByQuarter.GetValueOrDefault(quarter) + amount;
        };
        game.Server.Booked += (currency, amount) =>
        {
            if (currency == CurrencyType.Slot && amount < 0 && spins++ == 0)
                firstSpin = seconds();
        };
    }

    public void Sample()
    {
        itemCounts.Add(game.ItemsInPlay.Count());
        longestQueue = Math.Max(longestQueue, game.Player.SlotNum);
        if (game.Player is { ShootCoin: <= 0, SlotNum: <= 0 })
            drySamples++;
    }

    public IEnumerable<(string Name, double Value)> Report() =>
    [
        ("first_collect_s", firstCollect),
        ("first_spin_s", firstSpin),
        ("front_share", (double)coinsWon / coinsGone),
        ("items_median", itemCounts.Order().ElementAtOrDefault(itemCounts.Count / 2)),
        ("items_max", itemCounts.DefaultIfEmpty().Max()),
        ("spins", spins),
        ("spin_queue_max", longestQueue),
        ("dry_share", (double)drySamples / itemCounts.Count),
        .. goldByQuarter.Select(gold => ($"gold_quarter_{gold.Key}", gold.Value)),
    ];

    private void Count(ACollect item, BoardExit exit)
    {
        if (exit == BoardExit.FrontEdge && double.IsNaN(firstCollect))
            firstCollect = seconds();

        // Only a coin's first exit counts. One that goes to its pool from above the floor was exchanged, not lost.
        bool isExchanged = exit == BoardExit.Pool && item.Transform.Position.Y > -1;
        if (item is not CoinItem || item.Exits != exit || isExchanged)
            return;

        coinsGone++;
        if (exit == BoardExit.FrontEdge)
            coinsWon++;
    }
}
