/*
 * Stores dates, running statistics and wheel and slot counters in masked bits 0 to 22, with
 * nothing trailing. Each setter only hands its value to Set; adding up, daily resets and date
 * comparisons are left to the callers.
 */
namespace Tessera.Pusher.Documents.Records;

/// <summary>The player's dates, play statistics, and lucky-wheel and super-slot counters.</summary>
/// <remarks>
/// <see cref="OfflineDate"/> is the time of the last board save, and <see cref="GameTime_all"/> is in seconds.
/// <see cref="FreeLuckyPlate"/> counts the lucky-wheel coins held.
/// </remarks>
public sealed class OtherCollectItem : MessageRecord
{
    /// <summary>
    /// Starts as the default DateTime, so time elapsed since an unwritten date comes out as some
    /// two thousand years.
    /// </summary>
    [Masked(0)] public DateTime OfflineDate { get; set => Set(ref field, value); }
    [Masked(1)] public long Rv_total { get; set => Set(ref field, value); }
    [Masked(2)] public long Objects_all { get; set => Set(ref field, value); }
    /// <summary>
    /// A long count of whole seconds: an hour and a half of play adds 5400.
    /// </summary>
    [Masked(3)] public long GameTime_all { get; set => Set(ref field, value); }
    [Masked(4)] public DateTime GameExistDate { get; set => Set(ref field, value); }
    [Masked(5)] public long Freecoin_all { get; set => Set(ref field, value); }
    [Masked(6)] public long Engery_all { get; set => Set(ref field, value); }
    [Masked(7)] public long Adloading { get; set => Set(ref field, value); }
    [Masked(8)] public long Sync_failed { get; set => Set(ref field, value); }
    [Masked(9)] public long Fps { get; set => Set(ref field, value); }
    [Masked(10)] public long Redeem { get; set => Set(ref field, value); }
    /// <summary>
    /// A flag whose name differs from the FreeLuckyPlate count by its prefix alone; setting one
    /// does not change the other.
    /// </summary>
    [Masked(11)] public bool IsFreeLuckyPlate { get; set => Set(ref field, value); }
    [Masked(12)] public DateTime FreeLuckyPlayeDate { get; set => Set(ref field, value); }
    [Masked(13)] public long FreeLuckyPlate { get; set => Set(ref field, value); }
    [Masked(14)] public long FreeNumByCounDown { get; set => Set(ref field, value); }
    [Masked(15)] public long RvPlateNum { get; set => Set(ref field, value); }
    [Masked(16)] public long SuperSlotNum { get; set => Set(ref field, value); }
    [Masked(17)] public long SuperSlot_daily { get; set => Set(ref field, value); }
    [Masked(18)] public long FreeSpin_daily { get; set => Set(ref field, value); }
    [Masked(19)] public long RvSpin_daily { get; set => Set(ref field, value); }
    [Masked(20)] public bool IsOpenRedeem { get; set => Set(ref field, value); }
    [Masked(21)] public bool IsRegistServer { get; set => Set(ref field, value); }
    /// <summary>
    /// The setter converts no time zone, so the caller has to supply a UTC time.
    /// </summary>
    [Masked(22)] public DateTime LastLoginUTCDate { get; set => Set(ref field, value); }
}
