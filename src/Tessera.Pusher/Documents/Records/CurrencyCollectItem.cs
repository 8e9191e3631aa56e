/*
 * Stores earnings counters, report marks and the sign-in and daily-money state in masked bits 0 to
 * 31, with the list of claimed days trailing after them. It is storage only: no setter derives one
 * value from another, so callers keep totals, daily figures and flags consistent. Masked setters
 * go through Set, but the list is a plain property, so adding a day to it does not.
 */
namespace Tessera.Pusher.Documents.Records;

/// <summary>The player's earnings in total and today, with the sign-in and daily-money state.</summary>
/// <remarks>
/// The three <c>Last_*_push</c> values are the balances up to which gains were reported to the reward backend.
/// <see cref="AutoAddShootCoinAlreadyTime"/> holds the seconds already counted towards the next free shoot coin.
/// </remarks>
public sealed class CurrencyCollectItem : MessageRecord
{
    /// <summary>
    /// Total and daily figures are separate fields. A gain of 5 has to be added to both, and
    /// starting a new day means writing the daily one alone.
    /// </summary>
    [Masked(0)] public long Slot_all { get; set => Set(ref field, value); }
    [Masked(1)] public long Slot_daily { get; set => Set(ref field, value); }
    [Masked(2)] public double Doller_all { get; set => Set(ref field, value); }
    [Masked(3)] public double Doller_daily { get; set => Set(ref field, value); }
    [Masked(4)] public long Dollar_analytics_num { get; set => Set(ref field, value); }
    [Masked(5)] public long Card_all { get; set => Set(ref field, value); }
    [Masked(6)] public long Card_daily { get; set => Set(ref field, value); }
    [Masked(7)] public long Score_all { get; set => Set(ref field, value); }
    [Masked(8)] public long Score_daily { get; set => Set(ref field, value); }
    [Masked(9)] public long Rv_daily { get; set => Set(ref field, value); }
    /// <summary>
    /// The gain still to be reported is the balance minus this mark: a balance of 120 with a mark
    /// of 100 leaves 20. The mark has to move up after a report, or the same gain would be counted
    /// again.
    /// </summary>
    [Masked(10)] public long Last_score_push { get; set => Set(ref field, value); }
    [Masked(11)] public double Last_doller_push { get; set => Set(ref field, value); }
    [Masked(12)] public long Last_card_push { get; set => Set(ref field, value); }
    [Masked(13)] public long ShootCoinFetchNumWithLessFill { get; set => Set(ref field, value); }
    /// <summary>
    /// Carries a part-finished wait over between sessions: with 40 seconds stored, the next coin is
    /// due 40 seconds sooner than a full interval.
    /// </summary>
    [Masked(14)] public long AutoAddShootCoinAlreadyTime { get; set => Set(ref field, value); }
    [Masked(15)] public bool IsShowChristmas { get; set => Set(ref field, value); }
    [Masked(16)] public string SelectedPusherSkin { get; set => Set(ref field, value); } = "";
    [Masked(17)] public int PlayerLoginNum { get; set => Set(ref field, value); }
    [Masked(18)] public bool TodayAutoPopSignin { get; set => Set(ref field, value); }
    /// <summary>
    /// Separate from PlayerMessage.RegistDate. Until it is written it holds the default DateTime, 1
    /// January of year 1, which reads as a very old date in comparisons.
    /// </summary>
    [Masked(19)] public DateTime SignRegistDate { get; set => Set(ref field, value); }
    [Masked(20)] public bool IsPostRemoteConfig { get; set => Set(ref field, value); }
    [Masked(21)] public bool IsSupportDailyMoney { get; set => Set(ref field, value); }
    [Masked(22)] public bool IsDailyMoneyAnimOver { get; set => Set(ref field, value); }
    [Masked(23)] public bool IsStartDailyMoney { get; set => Set(ref field, value); }
    /// <summary>
    /// An int despite its prefix, so it can hold more than two states and cannot be tested as a
    /// flag.
    /// </summary>
    [Masked(24)] public int IsDailyMoneyState { get; set => Set(ref field, value); }
    [Masked(25)] public int DailyMoneyCompleteCount { get; set => Set(ref field, value); }
    [Masked(26)] public bool DailyMoneyCompleteAndFetchReward { get; set => Set(ref field, value); }
    [Masked(27)] public bool DailyMoneyFetchedReward { get; set => Set(ref field, value); }
    [Masked(28)] public bool DailyMoneyFailShowFinish { get; set => Set(ref field, value); }
    [Masked(29)] public bool DialyMoneyPanelShow { get; set => Set(ref field, value); }
    [Masked(30)] public long GoldDailyMoneyStartCount { get; set => Set(ref field, value); }
    /// <summary>
    /// Takes bit 31, which completes a run of 32 masked properties from bit 0; another one would
    /// need bit 32.
    /// </summary>
    [Masked(31)] public DateTime DailyMoneyDate { get; set => Set(ref field, value); }

    /// <summary>The sign-in days already claimed; a client copy has them in arrival order, unannounced.</summary>
    [Trailing(0)] public List<int> SignDays { get; set; } = [];
}
