/*
 * Combines a fixed character row with the player's record of it: the row gives icon, type and
 * mission, the record gives ownership and the new mark. Purchases go to the server service and
 * change nothing in this cell directly.
 */
namespace Tessera.Pusher.Economy.Dormant;

/// <summary>The cell of a character in a collection that missions unlock one after another.</summary>
public sealed class VegtableItemModel(CharacterItemData row) : InventoryItemModel<CharacterItem>(new()), IItemModel
{
    public ItemType ItemType => row.ItemType;

    public string AssetName => row.AssetName;

    public string ItemIcon => row.IconName;

    public string GradeName => "";

    /// <summary>
    /// A mission that was found is kept, while a null result is looked up again at the next read.
    /// </summary>
    public AvatarMissionItemModel? AvatarMission =>
        field ??= GameStateManager.Instance.GetAvatarMissionItem(row.MissionID);

    public bool IsOwn => !string.IsNullOrEmpty(Record.ItemID);

    public bool IsNewFlag => Record.IsNewFlag;

    public bool IsNextUnlock { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// Differs from FreeBuy in the statistic it sends and in isViewAds being false.
    /// </summary>
    public void Buy()
    {
        StatisticManager.SendGAStatistic("button_unlock_skin");
        ClientService.Instance.ServerService.BuyItem(row.ItemType, row.ItemID, isViewAds: false);
    }

    public void FreeBuy() => ClientService.Instance.ServerService.BuyItem(row.ItemType, row.ItemID, isViewAds: true);

    protected override void OnRecordChanged(object sender, string? name)
    {
        if (name == nameof(CharacterItem.IsNewFlag))
            NotifyPropertyChanged(nameof(IsNewFlag));
    }
}
