/*
 * Fits coin skins into SkinItemModel: the base checks affordability and tracks ownership, and
 * PlayerMessage.SelectedCharacter tells which skin is in use.
 */
namespace Tessera.Pusher.Economy.Shop.Cells;

/// <summary>The shop cell of a coin skin.</summary>
public sealed class RoleItemModel(CharacterItemData row)
    : SkinItemModel<CharacterItem>(row, Inventory.CharacterItems, Player, nameof(PlayerMessage.SelectedCharacter))
{
    public CharacterItemData CharacterData { get; } = row;

    public override string AssetName => CharacterData.AssetName;

    public override CharacterUnlockType UnlockType => CharacterData.UnlockType;

    public override string IconName => CharacterData.IconName;

    public override Payment Paymeny => CharacterData.Payment;

    /// <summary>
    /// Only rows of type Skin are compared with the player's selection.
    /// </summary>
    public override bool IsEquiped =>
        ItemID == (CharacterData.type == CharacterType.Skin ? Player.SelectedCharacter : "");

    /// <summary>
    /// Reached through BuyCommand once the base has found the price affordable.
    /// </summary>
    protected override void Buy() =>
        ClientService.Instance.LocalService?.BuyItem(ItemType.Character, ItemID, isViewAds: false);
}
