/*
 * Gathers the figures that show how the game feels to play, without judging them. The board's and
 * server's events feed running counters, while Sample takes a snapshot of items, queued spins and
 * empty purses at each inspection. Watch must run again for each new board, and the totals carry
 * on across them because only the last collect time is reset. Report turns everything into named
 * values at the end.
 */
namespace Tessera.Pusher.Playtest.Soak;

/// <summary>Measures how lively the play is.</summary>
internal sealed class Pace(GameDriver game, Func<double> seconds)
{
    private const double QuarterHour = 15 * 60;

    /// <summary>Above this many items the field looks crowded.</summary>
    private const int CrowdedItems = 300;

    private readonly List<int> itemCounts = [];
    private readonly List<long> queueLengths = [];
    private readonly SortedDictionary<int, double> goldByQuarter = [];
    private double firstCollect = double.NaN;
    private double firstSpin = double.NaN;
    private double lastCollect = double.NaN;
    private double longestDrought;
    private int coinsWon;
    private int coinsGone;
    private int spins;
    private int props;
    private int toys;
    private int drySamples;

    public void Watch(GameSceneManager board)
    {
        // The gap between the last collect on one board and the first on the next is not a
        // drought, so measuring starts afresh.
        lastCollect = double.NaN;
        board.ItemLeft += Count;
        board.Credited += (currency, amount) =>
        {
            // Quarters count from 1: second 899 falls in quarter 1 and second 900 in quarter 2.
            int quarter = (int)(seconds() / QuarterHour) + 1;
            if (currency == CurrencyType.Gold)
                goldByQuarter[quarter] = goldByQuarter.GetValueOrDefault(quarter) + amount;
        };
        game.Server.Booked += (currency, amount) =>
        {
            // The increment comes last in the condition, so it runs for slot debits alone, and
            // only the first of them sets the time.
            if (currency == CurrencyType.Slot && amount < 0 && spins++ == 0)
                firstSpin = seconds();
        };
    }

    public void Sample()
    {
        itemCounts.Add(game.ItemsInPlay.Count());
        queueLengths.Add(game.Player.SlotNum);
        if (game.Player is { ShootCoin: <= 0, SlotNum: <= 0 })
            drySamples++;
    }

    /// <summary>
    /// With no samples or no coin gone, the shares divide zero by zero and come out as NaN, as do
    /// the first times when nothing happened.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Report() =>
    [
        ("first_collect_s", firstCollect),
        ("first_spin_s", firstSpin),
        ("front_share", (double)coinsWon / coinsGone),
        ("items_median", Median(itemCounts)),
        ("items_p90", Percentile(itemCounts, 0.9)),
        ("items_max", itemCounts.DefaultIfEmpty().Max()),
        ("items_crowded_share", (double)itemCounts.Count(count => count > CrowdedItems) / itemCounts.Count),
        ("spins", spins),
        ("spin_queue_median", Median(queueLengths)),
        ("spin_queue_p90", Percentile(queueLengths, 0.9)),
        ("spin_queue_max", queueLengths.DefaultIfEmpty().Max()),
        ("collect_gap_max_s", longestDrought),
        ("props_collected", props),
        ("toys_collected", toys),
        ("dry_share", (double)drySamples / itemCounts.Count),
        .. goldByQuarter.Select(gold => ($"gold_quarter_{gold.Key}", gold.Value)),
    ];

    private static double Median<T>(List<T> samples) => Percentile(samples, 0.5);

    /// <summary>
    /// Takes the sorted sample at the truncated index, without interpolating: of 10 samples, 0.5
    /// gives index 5 and 0.9 gives index 9, the largest. An empty list gives 0.
    /// </summary>
    private static double Percentile<T>(List<T> samples, double share) =>
        Convert.ToDouble(samples.Order().ElementAtOrDefault((int)(samples.Count * share)));

    private void Count(ACollect item, BoardExit exit)
    {
        if (exit == BoardExit.FrontEdge)
            NoteCollect(item);

        // Only a coin's first exit counts. One that goes to its pool from above the floor was exchanged, not lost.
        bool isExchanged = exit == BoardExit.Pool && item.Transform.Position.Y > -1;
        if (item is not CoinItem || item.Exits != exit || isExchanged)
            return;

        coinsGone++;
        if (exit == BoardExit.FrontEdge)
            coinsWon++;
    }

    private void NoteCollect(ACollect item)
    {
        if (double.IsNaN(firstCollect))
            firstCollect = seconds();

        // Gaps are taken in game time, which stands still while a dialog or the player's absence pauses the board.
        if (!double.IsNaN(lastCollect))
            longestDrought = Math.Max(longestDrought, Time.Now - lastCollect);

        lastCollect = Time.Now;
        props += item is PropsItem ? 1 : 0;
        toys += item is ToyItem ? 1 : 0;
    }
}
