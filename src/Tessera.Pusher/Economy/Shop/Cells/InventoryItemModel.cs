namespace Tessera.Pusher.Economy.Shop.Cells;

/// <summary>A shop cell that joins a design row with the player's record of it, blank until one is pushed.</summary>
public abstract class InventoryItemModel<TRecord> : BindableObject
    where TRecord : MessageRecord
{
    protected InventoryItemModel(TRecord record)
    {
        Record = record;
        Record.PropertyChanged += OnRecordChanged;
    }

    protected static InventoryMessage Inventory => BagManager.Instance.InventoryMsg;

    protected TRecord Record { get; private set; }

    /// <summary>Shows and follows a record that a push has added.</summary>
    public void SetAvaterItemMsg(TRecord? record)
    {
        if (record is null)
            return;

        Adopt(record);
        NotifyAllPropertiesChanged();
        OnRecordAttached();
    }

    /// <summary>Stops following the client copies, so that a dropped cell does not outlive its list.</summary>
    public virtual void Detach() => Record.PropertyChanged -= OnRecordChanged;

    protected void Adopt(TRecord record)
    {
        Record.PropertyChanged -= OnRecordChanged;
        Record = record;
        Record.PropertyChanged += OnRecordChanged;
    }

    protected abstract void OnRecordChanged(object sender, string? name);

    protected virtual void OnRecordAttached()
    {
    }
}
