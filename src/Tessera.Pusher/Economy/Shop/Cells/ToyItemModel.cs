namespace Tessera.Pusher.Economy.Shop.Cells;

/// <summary>The shop cell of one kind of toy, with how many the player has collected.</summary>
public sealed class ToyItemModel(ToyItemData row)
    : InventoryItemModel<ToySaveItem>(Inventory.ToySaveItem.GetValueOrDefault(row.id) ?? new())
{
    public event Action? numChange;

    public ToySaveItem ToySaveItemData => Record;

    public ToyItemData CharacterData => row;

    public string ItemID => row.id;

    public string IconName => row.icon;

    public string AssetName => row.templateName;

    public int Num => row.limit > 0 ? Math.Min(Record.Num, row.limit) : Record.Num;

    public ICommand AddToyCommad =>
        field ??= new RelayCommand(() => ClientService.Instance.LocalService?.AddToy(ItemID));

    protected override void OnRecordChanged(object sender, string? name)
    {
        if (name != nameof(ToySaveItem.Num))
            return;

        NotifyPropertyChanged(nameof(Num));
        AnnounceCount();
    }

    // The first toy of a kind arrives as a new record, not as a change of the count.
    protected override void OnRecordAttached() => AnnounceCount();

    private void AnnounceCount()
    {
        PlayerCharacter.Instance.NotifyPropertyChangedEx(nameof(PlayerCharacter.ToySaveItemNum));
        numChange?.Invoke();
    }
}
