/*
 * Presents the player document to the screens as properties, many of them computed from PlayerMsg
 * on each read, so they follow its content without being set. For those, a binding learns of a
 * change only when the property is announced by name, and NotifyPropertyChangedEx lets other
 * classes do that. The two meters work differently: each holds its own shown value and is given a
 * callback that announces it. Levels, toys and caps come from other managers, tables and remote
 * settings, with fallbacks while some of that data is missing.
 */
using System.Globalization;
using static Tessera.Pusher.GameData.GlobalStaticVariable;

namespace Tessera.Pusher.Service.Mirrors;

/// <summary>The client copy of the player document, and the view model behind every balance on screen.</summary>
public sealed partial class PlayerCharacter : BindableObject
{
    public const string BindingName = "PlayerInfo";

    private const int MaxToyTotal = 48;

    private static readonly AppLocal<PlayerCharacter> instance = new(() => new PlayerCharacter());

    private readonly Meter bonusMeter;
    private readonly Meter superSlotMeter;
    /// <summary>
    /// Null while no board is set; RemainFetchShootCoinByRV then counts from energy_max instead.
    /// </summary>
    private IRunningBoard? board;

    private PlayerCharacter()
    {
        // The meters are built here because field initialisers cannot refer to this object, and
        // the callbacks need it.
        bonusMeter = new(bonusMaxNum, () => NotifyPropertyChanged(nameof(BonusOutNum)), PayBonus);
        superSlotMeter = new(SuperSlotNeedNum, () => NotifyPropertyChanged(nameof(SuperSlotOutNum)), PaySuperSlot);
    }

    public static PlayerCharacter Instance => instance.Value;

    /// <summary>
    /// Has no setter, so new state must be written into this object; the getters that read it then
    /// see the change at once.
    /// </summary>
    public PlayerMessage PlayerMsg { get; } = new();

    /// <summary>Whether the first push has been applied; until then every value is blank.</summary>
    public bool isInitPlayerMsg { get; private set; }

    public string UserID => PlayerMsg.UserID;

    public string EncryUserID => Utils.EncryptString(UserID, BASE64_ENCRYPT_KEY);

    public string PlayerName => PlayerMsg.Username;

    public string? PlayerIcon => string.IsNullOrEmpty(PlayerMsg.UserIcon) ? null : PlayerMsg.UserIcon;

    /// <summary>
    /// Stored, not derived: a change of Gold leaves it as it was until someone sets it.
    /// </summary>
    public bool IsEnoughGold { get; set => SetProperty(ref field, value); }

    public bool RemoveAd => (PlayerMsg.PaymentState.PackageFlag & PackageCategoryFlag.ExemptAD) != 0;

    public int CueSuccessLevel => GameStateManager.Instance.StateMsg.UnlockedLevelChapters;

    public int NextLevel => CueSuccessLevel + 1;

    public long Gold => PlayerMsg.Gold;

    public long Diamond => PlayerMsg.Diamond;

    public long ShootCoin => PlayerMsg.ShootCoin;

    public long AmazeCard => PlayerMsg.AmazeCard;

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the device's locale: 12.5 gives
    /// 12.50, also where a comma is usual.
    /// </summary>
    public string Doller => DollerNum.ToString("0.00", CultureInfo.InvariantCulture);

    public double DollerNum => PlayerMsg.Doller;

    public long SlotNum => PlayerMsg.SlotNum;

    public long BonusNum => PlayerMsg.BonusNum;

    public string BonusPrgress => bonusMeter.Describe(BonusNum);

    /// <summary>The bonus meter as shown, gliding towards <see cref="BonusNum"/>.</summary>
    public float BonusOutNum => bonusMeter.Shown;

    public int BonusMax => bonusMeter.Size;

    public int BonusInterMax => bonusMeter.NearlyFull;

    public long SuperSlotNum => PlayerMsg.OtherCollect.SuperSlotNum;

    public string SuperSlotPrgress => superSlotMeter.Describe(SuperSlotNum);

    /// <summary>The super-slot meter as shown, gliding towards <see cref="SuperSlotNum"/>.</summary>
    public float SuperSlotOutNum => superSlotMeter.Shown;

    public int SuperSlotMax => superSlotMeter.Size;

    public int SuperSlotInterMax => superSlotMeter.NearlyFull;

    /// <summary>
    /// Each toy is capped before the sum, so a surplus of one cannot stand in for another. With a
    /// per-toy limit of 5, holdings of 7 and 2 count as 5 + 2 = 7; a sum of 60 would read 48.
    /// </summary>
    public int ToySaveItemNum => Math.Min(
        BagManager.Instance.InventoryMsg.ToySaveItem.Values.Sum(toy => Math.Min(toy.Num, perToyCollectLimit)),
        MaxToyTotal);

    public string SelectSkin => PlayerMsg.SelectedCharacter;

    public long UseSlotNoob => PlayerMsg.SlotNoobNum;

    public long UseSlotDailyFix => PlayerMsg.UseDayFixSlotNum;

    /// <summary>
    /// The allowance less what was already fetched, held at 0: with an allowance of 10 and 12
    /// fetched it gives 0, not -2.
    /// </summary>
    public int RemainFetchShootCoinByRV =>
        Math.Max(0, (board?.shootCoinFetchByVideo ?? energy_max) - (int)PlayerMsg.ShootCoinFetchNum);

    public long OfflineAddShootCoin => PlayerMsg.OfflineAddSlotNum;

    /// <summary>The day of play, counted from 0.</summary>
    public int AnalyticsSignDay => PlayerMsg.SignDays - 1;

    public bool FirstSlot => PlayerMsg.FirstSlot;

    /// <summary>The tier of the current dollar balance.</summary>
    public DollerThresholdItem? DollerLimitItem { get; private set; }

    /// <summary>The day of the sign-in calendar, counted from 1.</summary>
    public int ContinueSignDay => TimeUtility.DaysSpan(PlayerMsg.CurrencyCollect.SignRegistDate, TimeUtility.Now) + 1;

    public bool IosUseAndroid => QualityManager.Quality != Quality.High;

    /// <summary>Whether the dollars have reached the day's cap; past the table's days the backend sets it.</summary>
    public bool isTodayDollerMax
    {
        get
        {
            var tables = GameDataSet.Instance;
            int day = PlayerMsg.SignDays;
            // With 7 days in the table, day 7 still uses its row and day 8 the backend's maximum.
            // While the backend has sent none, day 8 is looked up in the table too, and a missing
            // row makes the cap 0, which a balance of 0 already reaches.
            float cap = day > tables.dailyDollerThresholdDic.Count && getMaxValueData is { } maxima
                ? maxima.data.dollar
                : tables.GetDollerThresholdItem(day)?.yuzhi ?? 0;
            return DollerNum >= cap;
        }
    }

    public static bool CanAffordCurrency(Payment payment) => CanAffordCurrency(payment.Currency, payment.Price);

    /// <summary>Tests the balances that things are bought with; any other currency is always affordable.</summary>
    public static bool CanAffordCurrency(CurrencyType currency, long price) => currency switch
    {
        CurrencyType.Gold => Instance.Gold >= price,
        CurrencyType.Diamond => Instance.Diamond >= price,
        CurrencyType.Doller => Instance.DollerNum >= price,
        CurrencyType.AmazeCard => Instance.AmazeCard >= price,
        CurrencyType.ShootCoin => Instance.ShootCoin >= price,
        _ => true,
    };

    public static string GetLocalizedCurrencySymbol() => Localization.Instance.Language == Language.CHS ? "￥" : "$";

    /// <summary>
    /// Only CNY and Diamond have icons of their own here; the rest, Doller and AmazeCard included,
    /// share the last one.
    /// </summary>
    public static string ConvertCurrenyTypeToIconName(CurrencyType currency) => currency switch
    {
        CurrencyType.CNY => "Icon_hun",
        CurrencyType.Diamond => "Icon_Zuanshi",
        _ => "Icon_jinbi",
    };

    /// <summary>
    /// The first limit present wins: the backend's, then the remote configuration's, then the
    /// built-in one. Reaching the limit exactly already counts as full.
    /// </summary>
    public bool IsAmazeCarMax() =>
        AmazeCard >= (getMaxValueData?.data.amazon ?? remoteConfig?.FirstRow?.amazeExchangeLimit ?? amazeExchangeLimit);

    public void NotifyPropertyChangedEx(string propertyName) => NotifyPropertyChanged(propertyName);
}
