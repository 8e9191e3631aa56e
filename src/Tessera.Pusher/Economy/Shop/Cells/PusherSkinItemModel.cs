/*
 * Fits pusher skins into SkinItemModel, which supplies the affordability check, the unlock state
 * and the change notices. The base is told the owned records and where the selection is kept; this
 * class adds the row's values, the purchase call and an unlock dialog.
 */
namespace Tessera.Pusher.Economy.Shop.Cells;

/// <summary>The shop cell of a pusher skin.</summary>
public sealed class PusherSkinItemModel(PusherSkinData row) : SkinItemModel<PusherSkinItem>(
    row, Inventory.PusherSkinItems, Player.CurrencyCollect, nameof(CurrencyCollectItem.SelectedPusherSkin))
{
    public PusherSkinData CharacterData { get; } = row;

    public PusherSkinType SkinType => CharacterData.type;

    public override string AssetName => CharacterData.AssetName;

    public override CharacterUnlockType UnlockType => CharacterData.UnlockType;

    public override string IconName => CharacterData.IconName;

    public override Payment Paymeny => CharacterData.Payment;

    /// <summary>
    /// Must read the property named to the base constructor, because the base refreshes
    /// CurUnlockState when that one changes.
    /// </summary>
    public override bool IsEquiped => ItemID == Player.CurrencyCollect.SelectedPusherSkin;

    public ICommand UnlockCommand => field ??= new RelayCommand(Unlock);

    protected override void Buy()
    {
        ClientService.Instance.LocalService?.BuyItem(ItemType.PusherSkin, ItemID, isViewAds: false);
        StatisticManager.SendGAStatistic("skinpage:purchased");
    }

    private void Unlock()
    {
        // For other skin types the command does nothing.
        if (SkinType == PusherSkinType.Charismas)
            MessageBoxManager.Instance?.Open(ScreenPanelsContainer.ChristmasUnlockMesaageBox);
    }
}
