namespace Tessera.Pusher.Economy.Shop.Cells;

/// <summary>Whether a skin is in use, still to be bought, or owned and waiting.</summary>
public enum UnlockState
{
    Selected,
    Lock,
    Unlock,
}

/// <summary>The cell of a skin that is bought once and can then be selected.</summary>
public abstract class SkinItemModel<TRecord> : InventoryItemModel<TRecord>
    where TRecord : MessageRecord, IOwnedItem, new()
{
    private readonly IItemData row;
    private readonly ObservableDictionary<string, TRecord> owned;
    private readonly MessageRecord selectionHolder;
    private readonly string selectionName;

    /// <param name="row">The design row.</param>
    /// <param name="owned">The inventory's records of this kind of skin.</param>
    /// <param name="selectionHolder">The player record that names the selected skin.</param>
    /// <param name="selectionName">The property in which it does so.</param>
    protected SkinItemModel(
        IItemData row, ObservableDictionary<string, TRecord> owned, MessageRecord selectionHolder, string selectionName)
        : base(owned.GetValueOrDefault(row.ItemID) ?? new())
    {
        (this.row, this.owned, this.selectionHolder, this.selectionName) = (row, owned, selectionHolder, selectionName);
        selectionHolder.PropertyChanged += OnSelectionHolderChanged;
        BuyCommand = new RelayCommand(BuyIfAffordable);
    }

    public TRecord CharacterItem => Record;

    public ItemType ItemType => row.ItemType;

    public string ItemID => row.ItemID;

    public abstract string AssetName { get; }

    public abstract CharacterUnlockType UnlockType { get; }

    public abstract string IconName { get; }

    public string ItemIcon => IconName;

    public abstract Payment Paymeny { get; }

    public CurrencyType currencyType => Paymeny.Currency;

    public int price => Paymeny.Price;

    public bool IsOwn => !string.IsNullOrEmpty(Record.ItemID);

    public bool IsNewFlag => Record.IsNewFlag;

    public abstract bool IsEquiped { get; }

    public UnlockState CurUnlockState =>
        !IsOwn ? UnlockState.Lock : IsEquiped ? UnlockState.Selected : UnlockState.Unlock;

    /// <summary>Given by the shop, which owns the selection.</summary>
    public ICommand? SelectedCommand { get; set => SetProperty(ref field, value); }

    public ICommand BuyCommand { get; }

    protected static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    public void RefreshProperty(string name) => NotifyPropertyChanged(name);

    public void RefreshCharacterItem() => Adopt(owned.GetValueOrDefault(ItemID) ?? new());

    public override void Detach()
    {
        base.Detach();
        selectionHolder.PropertyChanged -= OnSelectionHolderChanged;
    }

    protected abstract void Buy();

    protected override void OnRecordChanged(object sender, string? name)
    {
        if (name == nameof(IOwnedItem.IsNewFlag))
            NotifyPropertyChanged(nameof(IsNewFlag));
    }

    private void BuyIfAffordable()
    {
        if (PlayerCharacter.CanAffordCurrency(Paymeny))
            Buy();
        else
            ToastController.Instance?.Show(TranslationID.Game_NotEnoufhMoneyToBuy);
    }

    private void OnSelectionHolderChanged(object sender, string? name)
    {
        if (name == selectionName)
            NotifyPropertyChanged(nameof(CurUnlockState));
    }
}
