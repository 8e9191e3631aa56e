/*
 * Presents one advert offer to the bound cell. The offer's fixed data is looked up once on
 * construction, by id or by category, while its changing state is supplied through SetItemState
 * and may be replaced. The countdown and view properties are read straight from that state, so the
 * cell relays its changes as notifications of its own.
 */
namespace Tessera.Pusher.UI.Cells;

/// <summary>The cell of an offer that is paid for by watching an advert, with its countdown state.</summary>
public sealed class AdvertisementItemModel : BindableObject
{
    public AdvertisementItemModel(string itemID) => NestData = GameDataSet.Instance.GetAdvertisementItemData(itemID);

    public AdvertisementItemModel(AdCategory category) =>
        NestData = GameDataSet.Instance.GetAdvertisementItemData(category);

    public AdvertisementItem? NestData { get; }

    /// <summary>
    /// Starts as a fresh state, so the properties below can be read before SetItemState is called.
    /// </summary>
    public AdvertisementItemState NestState { get; private set; } = new();

    public RewardItemModel? RewardItemModel { get; set => SetProperty(ref field, value); }

    public ICommand? ClaimCommand { get; set => SetProperty(ref field, value); }

    public string CountDownFormat
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                NotifyPropertyChanged("FormatDescription");
        }
    } = "";

    public bool IsCountDown => NestState.ItemState == AdsItemSate.CountDown;

    public bool CanViewAd => NestState.ItemState == AdsItemSate.CountDownComplete;

    public int ViewAdCount => NestState.ViewCount;

    public string RewardIcon => RewardItemModel?.IconName ?? "";

    public int RewardAmount => RewardItemModel?.Count ?? 0;

    public AdCategory Category => NestData?.Category ?? AdCategory.None;

    public void SetItemState(AdvertisementItemState state)
    {
        // Detaching first keeps a replaced state from notifying this cell, and leaves one
        // subscription when the same state is set twice.
        NestState.PropertyChanged -= OnStateChanged;
        NestState = state;
        NestState.PropertyChanged += OnStateChanged;
        NotifyAllPropertiesChanged();
    }

    /// <summary>An offer has no reward cell of its own; whoever shows one sets <see cref="RewardItemModel"/>.</summary>
    public void InitRewardItemModel()
    {
    }

    private void OnStateChanged(object sender, string? name)
    {
        if (name == nameof(AdvertisementItemState.ItemState))
            NotifyPropertiesChanged(nameof(CanViewAd), nameof(IsCountDown), "CanClaim");
    }
}
