namespace Tessera.Pusher.Economy.Redeem;

/// <summary>The cell of one entry of the redeem history, from which its code can be taken.</summary>
public sealed class RecordlItemModel(RecordItem recordItem) : BindableObject
{
    private const string IdPrefix = "96544545";
    private const string CouponType = "Coupon";
    private const string ChallengeType = "Challenge";

    /// <summary>
    /// The refusals that the game can put in the player's language, by the backend's wording; case, the spaces
    /// around it and a closing mark do not count. No reason at all means that the prizes have run out.
    /// </summary>
    private static readonly Dictionary<string, TranslationID> KnownReasons = new(StringComparer.OrdinalIgnoreCase)
    {
        [""] = TranslationID.Game_InsufficcentPrizeInventory,
        ["No more card"] = TranslationID.Game_InsufficcentPrizeInventory,
        ["Out of stock"] = TranslationID.Game_InsufficcentPrizeInventory,
        ["Not enough balance"] = TranslationID.Game_NotEnoughItems,
        ["Insufficient balance"] = TranslationID.Game_NotEnoughItems,
        ["Already redeemed today"] = TranslationID.Game_YouHaveAlreadyOrder,
        ["Daily limit reached"] = TranslationID.Menu_OverLimit,
        ["Conditions not met"] = TranslationID.Menu_ConditionNotMet,
        ["Server error"] = TranslationID.Game_ServerError,
    };

    /// <summary>What an entry was granted as.</summary>
    public enum PrizeKind
    {
        GiftCard,
        Coupon,
        Challenge,
    }

    public string RecordId => IdPrefix + recordItem.id;

    public float Amount => recordItem.amount;

    public string AmountText => Amount.ToString(Localization.Instance.CurrentCulture);

    public string ReedemType => recordItem.prize_type;

    /// <summary>The backend's type is free text, so an unknown one is told by its store link.</summary>
    public PrizeKind Kind => ReedemType switch
    {
        ChallengeType => PrizeKind.Challenge,
        CouponType => PrizeKind.Coupon,
        _ => HasStore ? PrizeKind.Coupon : PrizeKind.GiftCard,
    };

    public RecordState recordState => recordItem.status;

    public bool IsHaveCode => !string.IsNullOrEmpty(recordItem.code);

    /// <summary>Whether there is a store in which the code can be used.</summary>
    public bool HasStore => !string.IsNullOrEmpty(recordItem.store_link);

    public string Code => IsHaveCode ? recordItem.code : "Not Have a Code";

    public string Reason => string.IsNullOrEmpty(recordItem.reason) ? "No more card!" : recordItem.reason;

    /// <summary>The language key of a refusal that the game knows; none for another, shown as the backend wrote it.</summary>
    public string? ReasonKey =>
        KnownReasons.TryGetValue((recordItem.reason ?? "").Trim().TrimEnd('.', '!'), out var text) ? text.ToString() : null;

    public bool IsReasonKnown => ReasonKey is not null;

    public ICommand copyCommitCommand => field ??= new RelayCommand(Copy);

    public ICommand couponUseCommitCommand => field ??= new RelayCommand(UseCoupon);

    /// <summary>Does nothing: the backend takes no request a second time.</summary>
    public ICommand reCommitCommand { get; } = new RelayCommand(() => { });

    private void Copy()
    {
        TakeCode("Card");
        ToastController.Instance?.Show(TranslationID.Game_CopySuccess);
    }

    private void UseCoupon()
    {
        TakeCode("Coupon");
        Utils.OpenWebPage(recordItem.store_link);
    }

    private void TakeCode(string item)
    {
        if (!BagManager.Instance.InventoryMsg.ReddemUserSaveItem.ContainsKey(recordItem.id))
        {
            StatisticManager.SendGAStatistic($"ReddemSucceed:{item}");
            StatisticManager.SendAppsflyerStatistic("RedeemSucceed", StatisticManager.Map(("item", item)));
            LocalServerService.Instance.CopyReddemID(recordItem.id);
        }

        App.Current.Host.Clipboard.Text = recordItem.code ?? "";
    }
}
