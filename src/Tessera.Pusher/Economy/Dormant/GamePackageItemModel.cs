/*
 * Presents a package as a shop row: texts and icon come from the package, price and product from
 * ShopItemModel. Ownership is read live from the player's payment state.
 */
namespace Tessera.Pusher.Economy.Dormant;

/// <summary>A shop row that sells a package of rewards.</summary>
public sealed class GamePackageItemModel : ShopItemModel
{
    private readonly PackageItemData package;
    private readonly PaymentStateMessage paymentMsg = PlayerCharacter.Instance.PlayerMsg.PaymentState;

    public GamePackageItemModel(string shopItemID, ShopItemData row, PackageItemData package)
        : base(shopItemID, row)
    {
        this.package = package;
        RewardList = [.. package.Data.Select(reward => new RewardItemModel(reward))];
        // Reacts to a change of any payment property, not only PackageFlag.
        paymentMsg.PropertyChanged += (_, _) => NotifyPropertyChanged(nameof(IsOwnPackage));
    }

    public PackageCategoryFlag ItemCategory => package.ItemCategory;

    public string PackageID => package.ItemID;

    /// <summary>
    /// One shared bit is enough: flags 6 with category 2 give 2, so it is owned, while category 1
    /// gives 0.
    /// </summary>
    public bool IsOwnPackage => (paymentMsg.PackageFlag & ItemCategory) != 0;

    public ObservableList<RewardItemModel> RewardList { get; }

    public ICommand OpenCommand { get; } = new RelayCommand(() => { });

    public override string ItemName => Localization.Instance.Get(package.Name) ?? "";

    public override string IconName => package.IconName;

    public override string Description => package.Description;
}
