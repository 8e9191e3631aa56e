namespace Tessera.Pusher.Economy.Redeem;

/// <summary>The cell of one entry of the redeem history, from which its code can be taken.</summary>
public sealed class RecordlItemModel(RecordItem recordItem) : BindableObject
{
    private const string IdPrefix = "96544545";
    private const string CouponType = "Coupon";
    private const string ChallengeType = "Challenge";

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
