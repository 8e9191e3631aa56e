/*
 * Drives a reward card through its animations. The view reports each finished animation by name
 * through CardAnimationCallBack: the end of the start animation makes the card clickable, a click
 * selects the flip animation, and the end of the flip reveals the reward and tells the owner
 * through the callback. The animation names are therefore a contract with the view, and a name
 * that does not match leaves the card where it is.
 */
namespace Tessera.Pusher.Economy.Gacha;

/// <summary>One reward card of an opened box: dealt face down, and flipped by a click.</summary>
public sealed class GachaBoxItemModel : BindableObject
{
    public const string StartAnimation = "Start";
    public const string FlipAnimation = "FanPai";
    public const string CloseAnimation = "Close";

    private const string PlainFxColor = "White";
    private const float RewardTypeDelay = 0.1f;
    private const float FlyDelay = 0.5f;

    private readonly Action<GachaBoxItemModel> callback;
    /// <summary>
    /// Stays null when the reward is no currency or its row is missing; name and icon are then
    /// empty, and no flight starts.
    /// </summary>
    private readonly CurrencyItemData? currency;
    private bool isStartOver;

    /// <param name="row">The reward.</param>
    /// <param name="callback">Hears when the card's flip has ended.</param>
    public GachaBoxItemModel(NewGachaBoxConfig row, Action<GachaBoxItemModel> callback)
    {
        (NestData, this.callback) = (row, callback);
        if (row.ItemRef.ItemType == ItemType.Currency)
            currency = GameDataSet.Instance.GetCurrencyItemData(row.ItemRef.ItemID);

        // The command is refused until AnimComplateCB has heard the end of the start animation.
        SelectCommand = new RelayCommand(Flip, () => isStartOver);
        // Added with +=, so the view may attach handlers of its own beside it; Destory takes only
        // this one off.
        CardAnimationCallBack += AnimComplateCB;
    }

    /// <summary>The look of a revealed card.</summary>
    public enum RewardType
    {
        None,
        Gold,
        Diamond,
        White,
        Green,
        Purple,
        Blue,
        Yellow,
    }

    /// <summary>What a revealed card's number counts.</summary>
    public enum NumType
    {
        None,
        Equipment,
        Currency,
    }

    public NewGachaBoxConfig NestData { get; }

    public string ItemID => NestData.ItemID;

    /// <summary>A language key.</summary>
    public string RewardName => currency?.Name ?? "";

    public string RewardIconName => currency?.IconName ?? "";

    public int Count => NestData.Count;

    public int ConvertSoulCount => NestData.ReturnSoulCount;

    public bool ConvertToSoul => false;

    public bool IsEquipment => false;

    public string FxColor { get; set => SetProperty(ref field, value); } = "";
    public NumType CurNumType { get; set => SetProperty(ref field, value); }
    public RewardType CurRewardType { get; set => SetProperty(ref field, value); }
    public bool ShowDetail { get; private set => SetProperty(ref field, value); }
    public string CardAnimationName { get; set => SetProperty(ref field, value); } = StartAnimation;
    public Action<string>? CardAnimationCallBack { get; set => SetProperty(ref field, value); }
    public bool IsShowContent { get; set => SetProperty(ref field, value); }
    public bool IsShowBackEffect { get; set => SetProperty(ref field, value); }
    public bool FlyDown { get; set => SetProperty(ref field, value); }
    public ICommand? FanPaiCommand { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger ShowDetailTrigger { get; } = new();

    public AnimatorTrigger ShowTrigger { get; } = new();

    /// <summary>Sends a currency on its flight to the counter.</summary>
    public BooleanEvent TriggerEvent { get; } = new();

    public int FlyCount => 10;

    /// <summary>Only gold has a counter to fly to.</summary>
    public int GoldFlyCount => Kind == RewardType.Gold ? FlyCount : 0;

    public UIItemFlyManager.TargetType FlyItemType => UIItemFlyManager.TargetType.GoldReward;

    public ICommand SelectCommand { get; }

    /// <summary>
    /// A null currency lands in the last arm too, so a card without one gets None, as does any
    /// currency other than gold and diamond.
    /// </summary>
    private RewardType Kind => currency?.CurrencyType switch
    {
        CurrencyType.Gold => RewardType.Gold,
        CurrencyType.Diamond => RewardType.Diamond,
        _ => RewardType.None,
    };

    /// <summary>
    /// Names other than the start and flip animations, CloseAnimation included, are ignored.
    /// </summary>
    public void AnimComplateCB(string animation)
    {
        if (animation == StartAnimation)
        {
            isStartOver = true;
            IsShowBackEffect = true;
        }
        else if (animation == FlipAnimation)
        {
            IsShowContent = true;
            // The details are shown before the callback, so the owner finds ShowDetail already
            // true.
            ShowDetailAction();
            callback(this);
        }
    }

    /// <summary>
    /// May be called before the flip ends; the guard lets only the first call through, so the
    /// reward does not fly twice.
    /// </summary>
    public void ShowDetailAction()
    {
        if (ShowDetail)
            return;

        (ShowDetail, FxColor, CurNumType) = (true, PlainFxColor, NumType.Currency);
        // The look follows after a delay of 0.1 and the flight after 0.5, both counted from this
        // call, so the card has its look before anything flies.
        Tween.Delay(RewardTypeDelay, () => CurRewardType = Kind);
        // Any currency triggers the flight, diamonds too, but GoldFlyCount is 10 for gold and 0
        // for the rest.
        if (currency is not null)
            Tween.Delay(FlyDelay, () => TriggerEvent.Invoke(true));
    }

    public void Destory() => CardAnimationCallBack -= AnimComplateCB;

    /// <summary>A card has no sound of its own.</summary>
    public void PlayEffectAudio()
    {
    }

    /// <summary>
    /// Only selects the animation and puts out the back effect; the reveal waits until the view
    /// reports the flip as ended.
    /// </summary>
    private void Flip() => (CardAnimationName, IsShowBackEffect) = (FlipAnimation, false);
}
