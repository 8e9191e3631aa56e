/*
 * Shows the contents of a collected box and hands them to DropOutManager when the player accepts.
 * A BoxRewardEvent fills dropOutItems and RewardList and then opens the dialog. From there
 * collectCommand pays the drops once, doubleCollectCommand pays them twice for an advert, and
 * closeCommand pays nothing.
 */
namespace Tessera.Pusher.Economy.Offers;

/// <summary>Shows what a collected box holds and drops it onto the board, twice over for an advert.</summary>
public sealed class BoxMesaageBox : OfferDialog
{
    public const string BindingName = ScreenPanelsContainer.BoxMesaageBox;

    /// <summary>
    /// What Collect pays out. RewardList is only for show, so a drop without a card is still handed
    /// over.
    /// </summary>
    private List<DropOutItem> dropOutItems = [];

    public BoxMesaageBox()
        : base(BindingName)
    {
        closeCommand = new RelayCommand(Dialog.Close);
        collectCommand = Choice(() => Collect(times: 1));
        doubleCollectCommand = Dialog.CreateCommand(() => Collect(times: 2));
    }

    public enum BoxRewardType
    {
        Prop,
        Gold,
        Doller,
        None,
    }

    public ObservableList<BoxRewardItemModel> RewardList { get; } = [];

    /// <summary>The kind of the box's first drop.</summary>
    public BoxRewardType CurBoxRewardType => dropOutItems switch
    {
        [{ type: ItemType.Prop }, ..] => BoxRewardType.Prop,
        [{ type: ItemType.Currency } drop, ..] => CurrencyOf(drop)?.CurrencyType switch
        {
            CurrencyType.Gold => BoxRewardType.Gold,
            CurrencyType.Doller => BoxRewardType.Doller,
            _ => BoxRewardType.None,
        },
        _ => BoxRewardType.None,
    };

    /// <summary>Forfeits the box.</summary>
    public ICommand closeCommand { get; }

    public ICommand collectCommand { get; }

    public AdRelayCommand doubleCollectCommand { get; }

    protected override void OnCreate() => this.Listen<BoxRewardEvent>(OnBoxCollected);

    private static CurrencyItemData? CurrencyOf(DropOutItem drop) =>
        GameDataSet.Instance.GetCurrencyItemData(drop.dropID);

    /// <summary>
    /// A prop or currency that cannot be looked up gives null, as do other types, and
    /// OnBoxCollected leaves those out of RewardList. A prop counts as one.
    /// </summary>
    private static BoxRewardItemModel? CardOf(DropOutItem drop) => drop.type switch
    {
        ItemType.Prop when GameDataSet.Instance.GetPropByID(drop.dropID) is { } prop => new(prop.icon, 1),
        ItemType.Currency when CurrencyOf(drop) is { } currency => new(currency.IconName, currency.Amount),
        _ => null,
    };

    private void OnBoxCollected(BoxRewardEvent box)
    {
        // Copied from the event and filled in before Open, so the dialog never opens on the
        // previous box.
        dropOutItems = [.. box.dropOutItems];
        RewardList.Clear();
        RewardList.AddRange(dropOutItems.Select(CardOf).OfType<BoxRewardItemModel>());
        Open();
    }

    private void Collect(int times)
    {
        // Repeats each drop in place: A and B taken twice are handled as A, A, B, B.
        foreach (var drop in dropOutItems.SelectMany(drop => Enumerable.Repeat(drop, times)))
            DropOutManager.Instance.HandleDropOutData(drop);

        Dialog.Close();
    }
}
