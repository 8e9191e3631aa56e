/*
 * Keeps the player's plain values in masked properties, bits 0 to 28, and three nested records in
 * trailing positions 0 to 2. Masked setters pass their backing field and the new value to Set,
 * while the nested records are plain auto-properties that bypass it. Player reads this storage and
 * looks up the bits by property name, so names and numbers here are a contract with that class.
 */
namespace Tessera.Pusher.Documents;

/// <summary>The player's identity, balances and flags: the storage of the document, and its client copy.</summary>
/// <remarks>
/// <see cref="OfflineAddSlotNum"/> counts the shoot coins refilled while the game was closed, and
/// <see cref="SignDays"/> the days on which the game was played.
/// </remarks>
public sealed class PlayerMessage : MessageRecord
{
    /// <summary>
    /// Text properties start as an empty string, so a reader does not meet null before the first
    /// write.
    /// </summary>
    [Masked(0)] public string UserID { get; set => Set(ref field, value); } = "";
    [Masked(1)] public string Username { get; set => Set(ref field, value); } = "";
    [Masked(2)] public string UserIcon { get; set => Set(ref field, value); } = "";
    [Masked(3)] public long Gold { get; set => Set(ref field, value); }
    [Masked(4)] public long Diamond { get; set => Set(ref field, value); }
    /// <summary>
    /// A double, unlike the whole-number balances around it, so BalanceRule.SaturatingSum, which
    /// takes long values, does not accept it without a cast.
    /// </summary>
    [Masked(5)] public double Doller { get; set => Set(ref field, value); }
    [Masked(6)] public long AmazeCard { get; set => Set(ref field, value); }
    [Masked(7)] public long ShootCoin { get; set => Set(ref field, value); }
    [Masked(8)] public long SlotNum { get; set => Set(ref field, value); }
    [Masked(9)] public long OfflineAddSlotNum { get; set => Set(ref field, value); }
    [Masked(10)] public long BonusNum { get; set => Set(ref field, value); }
    [Masked(11)] public long SlotNoobNum { get; set => Set(ref field, value); }
    [Masked(12)] public long UseDayFixSlotNum { get; set => Set(ref field, value); }
    [Masked(13)] public long ShootCoinFetchNum { get; set => Set(ref field, value); }
    [Masked(14)] public DateTime RegistDate { get; set => Set(ref field, value); }
    /// <summary>
    /// Text here, whereas the OfflineDate of OtherCollectItem is a DateTime; the two are stored
    /// separately and neither setter updates the other.
    /// </summary>
    [Masked(15)] public string OfflineDate { get; set => Set(ref field, value); } = "";
    [Masked(16)] public bool FreeShake { get; set => Set(ref field, value); }
    [Masked(17)] public bool FreeWall { get; set => Set(ref field, value); }
    [Masked(18)] public bool FirstLogin { get; set => Set(ref field, value); }
    [Masked(19)] public bool IsRateFiveStars { get; set => Set(ref field, value); }
    [Masked(20)] public bool IsCheater { get; set => Set(ref field, value); }
    [Masked(21)] public bool IsTodayCanSendRecord { get; set => Set(ref field, value); }
    [Masked(22)] public bool IsShowRatePanel { get; set => Set(ref field, value); }
    [Masked(23)] public bool FirstSlot { get; set => Set(ref field, value); }
    [Masked(24)] public long SlotShakeNum { get; set => Set(ref field, value); }
    [Masked(25)] public string SelectedCharacter { get; set => Set(ref field, value); } = "";
    [Masked(26)] public DateTime LastSignTime { get; set => Set(ref field, value); }
    /// <summary>
    /// A single count, not to be confused with CurrencyCollectItem.SignDays, which lists the days
    /// claimed.
    /// </summary>
    [Masked(27)] public int SignDays { get; set => Set(ref field, value); }
    /// <summary>
    /// Holds the highest masked bit. The next number, 29, is the one Player passes for
    /// PaymentState, so a new masked property means renumbering there too.
    /// </summary>
    [Masked(28)] public TouristState TouristState { get; set => Set(ref field, value); }

    [Trailing(0)] public PaymentStateMessage PaymentState { get; set; } = new();
    [Trailing(1)] public CurrencyCollectItem CurrencyCollect { get; set; } = new();
    [Trailing(2)] public OtherCollectItem OtherCollect { get; set; } = new();
}
