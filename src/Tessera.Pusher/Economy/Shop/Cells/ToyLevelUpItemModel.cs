/*
 * Shows one upgrade and pays for it with three shared toy cells from the bag. The saved record
 * gives the level, and the level and the table row give the price, which is the same number for
 * each of the three toys. A changed toy count comes in through numChange and refreshes that toy's
 * colour; a changed level refreshes whatever is derived from it. Upgrading only sends a request to
 * the local service, and the cell follows when its record changes. Clear has to be called when the
 * cell is dropped.
 */
namespace Tessera.Pusher.Economy.Shop.Cells;

/// <summary>The shop cell of an upgrade that is paid for with three kinds of toy.</summary>
public sealed class ToyLevelUpItemModel : InventoryItemModel<ToyLevelUpSaveItem>
{
    private const int ToysPerAdd = 10;

    /// <summary>The colour of a task whose toys suffice; the others are white.</summary>
    public static readonly Color Enough = new(0, 0, 1);

    /// <summary>
    /// The row must name at least three toys, and the bag's toy cells must be loaded before this
    /// runs, as they are looked up here once and kept.
    /// </summary>
    public ToyLevelUpItemModel(ToyLevelUpItem row)
        : base(Inventory.ToyLevelUpSaveItem.GetValueOrDefault($"{row.levelUpType}") ?? new() { Type = row.levelUpType })
    {
        var toys = BagManager.Instance.ToyItemDic;
        CharacterData = row;
        (TaskOne, TaskTwo, TaskThree) = (toys[row.toys[0]], toys[row.toys[1]], toys[row.toys[2]]);

        upgradeCommand = new RelayCommand(Upgrade, CanUpgrade);
        addToyOneCommand = AddToysCommand(TaskOne);
        addToyTwoCommand = AddToysCommand(TaskTwo);
        addToyThreeCommand = AddToysCommand(TaskThree);

        TaskOne.numChange += RefreshTaskOne;
        TaskTwo.numChange += RefreshTaskTwo;
        TaskThree.numChange += RefreshTaskThree;
        Localization.Instance.LanguageChanged += RefreshDetail;
    }

    public ToyLevelUpSaveItem ToySaveItemData => Record;

    public ToyLevelUpItem CharacterData { get; }

    public int Level => Record.Level;

    /// <summary>
    /// Stops at the top level, so at the maximum NeedNum and Detail keep showing the price of the
    /// last upgrade.
    /// </summary>
    public int NextLevel => Math.Min(Level + 1, CharacterData.MaxLevel);

    public bool IsMaxLevel => Level >= CharacterData.MaxLevel;

    /// <summary>How many of each toy the next level needs; a fraction must be covered but is not spent.</summary>
    public float NeedNum => CharacterData.levelAdd * NextLevel;

    public string Detail => Localization.Instance.Format(CharacterData.detail, NeedNum);

    public ToyItemModel TaskOne { get; }

    public ToyItemModel TaskTwo { get; }

    public ToyItemModel TaskThree { get; }

    public Color TaskOneColor => ColorOf(TaskOne);

    public Color TaskTwoColor => ColorOf(TaskTwo);

    public Color TaskThreeColor => ColorOf(TaskThree);

    public ICommand upgradeCommand { get; }

    public ICommand addToyOneCommand { get; }

    public ICommand addToyTwoCommand { get; }

    public ICommand addToyThreeCommand { get; }

    /// <summary>Stops following the toys and the language.</summary>
    public void Clear()
    {
        // The toy cells belong to the bag and Localization is shared, so their events would keep
        // this cell alive and refreshing. Only the constructor subscribes, so a cleared cell does
        // not follow them again.
        TaskOne.numChange -= RefreshTaskOne;
        TaskTwo.numChange -= RefreshTaskTwo;
        TaskThree.numChange -= RefreshTaskThree;
        Localization.Instance.LanguageChanged -= RefreshDetail;
    }

    protected override void OnRecordChanged(object sender, string? name)
    {
        if (name != nameof(ToyLevelUpSaveItem.Level))
            return;

        // These are computed from Level and raise no notice of their own; a new property that
        // depends on the level has to be added here.
        NotifyPropertiesChanged(nameof(Level), nameof(NextLevel), nameof(Detail), nameof(NeedNum), nameof(IsMaxLevel));
        NotifyPropertiesChanged(nameof(TaskOneColor), nameof(TaskTwoColor), nameof(TaskThreeColor));
    }

    private static RelayCommand AddToysCommand(ToyItemModel toy) =>
        new(() => ClientService.Instance.LocalService?.AddToy(toy.ItemID, ToysPerAdd));

    private bool CanUpgrade() => !IsMaxLevel && HasEnough(TaskOne) && HasEnough(TaskTwo) && HasEnough(TaskThree);

    /// <summary>
    /// The cast drops the fraction: with a levelAdd of 2.5 at level 2, NeedNum is 7.5, so HasEnough
    /// asks for 8 toys but 7 of each are spent.
    /// </summary>
    private void Upgrade() => ClientService.Instance.LocalService?.UpgradeSaveToyData(CharacterData, (int)NeedNum);

    /// <summary>
    /// Num is capped at the toy's limit when that is positive, so a price above the limit can never
    /// be met.
    /// </summary>
    private bool HasEnough(ToyItemModel toy) => toy.Num >= NeedNum;

    private Color ColorOf(ToyItemModel toy) => HasEnough(toy) ? Enough : Color.White;

    private void RefreshDetail() => NotifyPropertyChanged(nameof(Detail));

    private void RefreshTaskOne() => NotifyPropertyChanged(nameof(TaskOneColor));

    private void RefreshTaskTwo() => NotifyPropertyChanged(nameof(TaskTwoColor));

    private void RefreshTaskThree() => NotifyPropertyChanged(nameof(TaskThreeColor));
}
