/*
 * Holds the bindable values that a view shows for one reward. Filling it by item type and ID looks
 * the item up in the design tables and copies its texts, while copying from another cell or
 * passing an icon name to a constructor reads no table. The type and ID are stored before the
 * lookup, because CurrencyRow and FindTexts work from those two properties and not from
 * parameters. Count feeds the shown number: its setter also writes IsShowCount and CollectCount.
 */
using System.Globalization;

namespace Tessera.Pusher.UI.Cells;

/// <summary>The cell of one reward: an item of the design tables and an amount.</summary>
public sealed class RewardItemModel : BindableObject, IItemModel
{
    // A reward has no detail view; its button only needs something to run.
    private static readonly RelayCommand NoDetail = new(() => { });

    public RewardItemModel()
    {
    }

    public RewardItemModel(string iconName, int count)
        : this("", iconName, count)
    {
    }

    /// <summary>
    /// Looks nothing up, so ItemType stays at its default and Name and Desc stay empty until
    /// SetRewardItemInfo fills them.
    /// </summary>
    public RewardItemModel(string id, string iconName, int count) =>
        (ItemID, IconName, Count, ShowRewardDetailCommand) = (id, iconName, count, NoDetail);

    public RewardItemModel(Reward reward) => SetRewardItemInfo(reward.ItemType, reward.ItemID, reward.Amount);

    public ItemType ItemType { get; private set; }

    /// <summary>
    /// A plain property: setting it announces no change and reloads no texts, though CurrencyRow
    /// uses the new value at its next read.
    /// </summary>
    public string ItemID { get; set; } = "";

    public string FrameName { get; set => SetProperty(ref field, value); } = "";
    public string IconName { get; set => SetProperty(ref field, value); } = "";
    public string IconBGName { get; set => SetProperty(ref field, value); } = "";
    public string Name { get; set => SetProperty(ref field, value); } = "";
    public string NameFormat { get; set => SetProperty(ref field, value); } = "";
    public string Desc { get; set => SetProperty(ref field, value); } = "";
    public string LevelDesc { get; set => SetProperty(ref field, value); } = "";
    public string BagDesc { get; set => SetProperty(ref field, value); } = "";
    public string CollectCount { get; set => SetProperty(ref field, value); } = "";
    public string FxName { get; set => SetProperty(ref field, value); } = "";

    public bool CanUseDetailCommand { get; set => SetProperty(ref field, value); }
    public bool CanUseGlowBg { get; set => SetProperty(ref field, value); }
    public bool IsGetReward { get; set => SetProperty(ref field, value); }
    public bool IsExtraGive { get; set => SetProperty(ref field, value); }
    public bool EnableSpringAnimation { get; set => SetProperty(ref field, value); }
    public bool IsShowCount { get; set => SetProperty(ref field, value); }
    public bool IsSGrade { get; set => SetProperty(ref field, value); }

    public BooleanEvent IsScaleAnimate { get; set => SetProperty(ref field, value); } = new();
    public BooleanEvent FlyEvent { get; set => SetProperty(ref field, value); } = new();
    public UIItemFlyManager.TargetType FlyTargetType { get; set => SetProperty(ref field, value); }
    public ICommand? FlyFinishCommand { get; set => SetProperty(ref field, value); }
    public ICommand? ShowRewardDetailCommand { get; set => SetProperty(ref field, value); }

    public int PreOwnItemCount { get; set => SetProperty(ref field, value); }

    public int Count
    {
        get;
        set
        {
            // An unchanged value stops here, so a new cell that is given 0 keeps an empty
            // CollectCount. Going from 0 to 25 shows the count as "25"; going back to 0 hides it
            // and leaves "0" in CollectCount.
            if (!SetProperty(ref field, value))
                return;

            IsShowCount = value != 0;
            CollectCount = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public string AssetName => "";

    public string GradeName => "";

    public string ItemIcon => IconName;

    /// <summary>
    /// Name "Gem" with Count 5 gives "Gemx5". The text is built at each read.
    /// </summary>
    public string FormatNameCount => string.Create(CultureInfo.InvariantCulture, $"{Name}x{Count}");

    public long OwnItemCount => ItemCount();

    /// <summary>
    /// Looked up again at each read from the current ItemType and ItemID; null for an item that is
    /// not a currency.
    /// </summary>
    private CurrencyItemData? CurrencyRow =>
        ItemType == ItemType.Currency ? GameDataSet.Instance.GetCurrencyItemData(ItemID) : null;

    /// <summary>How many of this item the player has; only diamonds are counted.</summary>
    public long ItemCount() => CurrencyRow?.CurrencyType == CurrencyType.Diamond ? PlayerCharacter.Instance.Diamond : 0;

    public void SetRewardItemInfo(ItemType itemType, string itemID, int amount)
    {
        // Set before the lookup, so the button has a command even when the item is not found.
        ShowRewardDetailCommand = NoDetail;
        SetRewardItemBaseInfo(itemType, itemID, amount);
    }

    /// <summary>
    /// Takes over values that are already resolved, so it needs no table and cannot fail on an
    /// unknown ID. The other cell's command is not copied; this one gets the empty command.
    /// </summary>
    public void SetRewardItemInfo(RewardItemModel other)
    {
        (ItemType, ItemID, IconName, IconBGName) = (other.ItemType, other.ItemID, other.IconName, other.IconBGName);
        (Name, Desc, LevelDesc, CollectCount) = (other.Name, other.Desc, other.LevelDesc, other.CollectCount);
        (CanUseDetailCommand, Count, FrameName) = (other.CanUseDetailCommand, other.Count, other.FrameName);
        ShowRewardDetailCommand = NoDetail;
    }

    /// <summary>Shows a currency item as what it pays: its row's amount and that of the row's extra.</summary>
    public void RewardItemIdentify()
    {
        // An item that is not a currency, or has no row, keeps the Count it had.
        if (CurrencyRow is not { } row)
            return;

        // Extra is the ID of a second currency row. A row of 100 whose extra row has 20 gives a
        // Count of 120; an empty ID or a missing extra row adds 0. The earlier Count is replaced,
        // not multiplied.
        var extra = string.IsNullOrEmpty(row.Extra) ? null : GameDataSet.Instance.GetCurrencyItemData(row.Extra);
        Count = row.Amount + (extra?.Amount ?? 0);
    }

    /// <summary>
    /// Makes bound views read everything again, including computed values such as OwnItemCount that
    /// have no setter to announce them.
    /// </summary>
    public void ForceRefreshItemInfo() => NotifyAllPropertiesChanged();

    /// <summary>
    /// ItemType and ItemID must be set first, since FindTexts reads them. When nothing is found,
    /// these two are the only values changed here.
    /// </summary>
    private void SetRewardItemBaseInfo(ItemType itemType, string itemID, int amount)
    {
        (ItemType, ItemID) = (itemType, itemID);
        // The positional pattern fails on null, so this one test both catches a missing item and
        // unpacks the three texts.
        if (FindTexts() is not var (icon, name, description))
        {
            EngineLog.Warning("Invalid ItemType.");
            return;
        }

        (IconName, Name, Desc, BagDesc, IconBGName, Count) = (icon, name, description, description, "", amount);
    }

    /// <summary>
    /// The row lookup is part of each case's condition, so a known type whose ID has no row falls
    /// through to null just like an unknown type. Characters get an empty description.
    /// </summary>
    private (string Icon, string Name, string Description)? FindTexts()
    {
        var tables = GameDataSet.Instance;
        return ItemType switch
        {
            ItemType.Currency when CurrencyRow is { } row => (row.IconName, row.Name, row.Description),
            ItemType.Character when tables.GetCharacterItemData(ItemID) is { } row => (row.IconName, row.Name, ""),
            ItemType.Fragment when tables.GetFragmentItemData(ItemID) is { } row =>
                (row.IconName, row.Name, row.Description),
            ItemType.Package when tables.GetPackageItemData(ItemID) is { } row =>
                (row.IconName, row.Name, row.Description),
            _ => null,
        };
    }
}
