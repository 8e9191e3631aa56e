/*
 * Sells characters and pusher skins and changes which one is selected. FindSkin wraps the rows of
 * both kinds in a SkinOffer, so one sales path serves them both. BuyItem chooses between a free
 * character, the platform's store and LocalBuyItem, which checks the offer again and lets SellSkin
 * take the price and grant the skin. Selecting first looks up the item's row, then checks in a
 * second method that the player owns it. The selected character is kept on the player itself, the
 * selected pusher skin in CurrencyCollect.
 */
namespace Tessera.Pusher.Server;

// Buying and selecting characters and pusher skins.
public sealed partial class LocalServerService
{
    /// <summary>Sells a character or a pusher skin. With <paramref name="isViewAds"/> a character is free.</summary>
    public void BuyItem(ItemType itemType, string itemID, bool isViewAds)
    {
        using var edit = Edit();
        // Ownership is tested before the ways to pay, so an owned skin is neither given nor
        // charged again. Viewing adverts frees only characters; a pusher skin goes on to its
        // normal payment.
        if (FindSkin(itemType, itemID) is not { } skin)
            ReplyBuyItem(MissingSkinError(itemType), itemType, itemID);
        else if (skin.IsOwned)
            ReplyBuyItem(InventoryResult.AlreadyBought, itemType, itemID);
        else if (isViewAds && itemType == ItemType.Character)
            GiveCharacter(itemID);
        else if (skin.Payment.Currency == CurrencyType.CNY)
            PurchaseProductItem(skin.ProductID);
        else
            LocalBuyItem(itemType, itemID);
    }

    /// <summary>Sells a character or a pusher skin for a balance.</summary>
    public void LocalBuyItem(ItemType itemType, string itemID)
    {
        using var edit = Edit();
        // The lookup and the ownership test are repeated because this method is public and can be
        // called without BuyItem. A skin that is not unlocked by payment is refused before its
        // price is looked at.
        if (FindSkin(itemType, itemID) is not { } skin)
            ReplyBuyItem(MissingSkinError(itemType), itemType, itemID);
        else if (skin.UnlockType != CharacterUnlockType.Payment)
            ReplyBuyItem(InventoryResult.InvalidItemType, itemType, itemID);
        else if (skin.IsOwned)
            ReplyBuyItem(InventoryResult.AlreadyBought, itemType, itemID);
        else if (!CanAfford(skin.Payment.Currency, skin.Payment.Price))
            ReplyBuyItem(GetInventoryOutOfMoneyError(skin.Payment.Currency), itemType, itemID);
        else
            SellSkin(itemType, itemID, skin).Forget();
    }

    public void LocalBuyCharacter(string itemID) => LocalBuyItem(ItemType.Character, itemID);

    public void LocalBuyPusherSkin(string itemID) => LocalBuyItem(ItemType.PusherSkin, itemID);

    /// <summary>
    /// The row supplies the character type that SelectCharacterType needs, and ownership is checked
    /// there. An id that is already selected is answered first, whatever the item type.
    /// </summary>
    public void SelectCharacter(ItemType itemType, string itemID)
    {
        if (itemID == player.SelectedCharacter)
            ReplySelect(SelectionResult.AlreadySelected, itemType, itemID);
        else if (itemType == ItemType.Character && gameData.GetCharacterItemData(itemID) is { } row)
            SelectCharacterType(itemType, row.type, itemID);
        else
            ReplySelect(SelectionResult.InvalidInstanceID, itemType, itemID);
    }

    /// <summary>The cleared new-item flag travels with the inventory's next save and push.</summary>
    public void SelectCharacterType(ItemType itemType, CharacterType characterType, string itemID)
    {
        // Only the type Skin replaces the selected character. For an owned character of another
        // type the call clears the new-item flag and answers Success, while SelectedCharacter
        // stays as it was.
        bool isSkin = characterType == CharacterType.Skin;
        if (itemType != ItemType.Character
            || inventory.GetCharacterItem(itemID) is not { } owned
            || (isSkin && itemID == player.SelectedCharacter))
        {
            ReplySelect(SelectionResult.InvalidInstanceID, itemType, itemID);
            return;
        }

        using var edit = Edit();
        if (isSkin)
            player.SelectedCharacter = itemID;
        owned.IsNewFlag = false;
        CommitPlayer();
        ReplySelect(SelectionResult.Success, itemType, itemID);
    }

    /// <summary>
    /// Tells a skin that is already selected from an invalid one. SelectPusherSkinType, called
    /// directly, answers InvalidInstanceID for both, and also for a skin that is not owned.
    /// </summary>
    public void SelectPusherSkin(ItemType itemType, string itemID)
    {
        if (itemID == CurrencyCollect.SelectedPusherSkin)
            ReplySelect(SelectionResult.AlreadySelected, itemType, itemID);
        else if (itemType == ItemType.PusherSkin && gameData.GetPusherSkinItemData(itemID) is not null)
            SelectPusherSkinType(itemType, itemID);
        else
            ReplySelect(SelectionResult.InvalidInstanceID, itemType, itemID);
    }

    public void SelectPusherSkinType(ItemType itemType, string itemID)
    {
        if (itemType != ItemType.PusherSkin
            || inventory.GetPusherSkintem(itemID) is not { } owned
            || itemID == CurrencyCollect.SelectedPusherSkin)
        {
            ReplySelect(SelectionResult.InvalidInstanceID, itemType, itemID);
            return;
        }

        using var edit = Edit();
        CurrencyCollect.SelectedPusherSkin = itemID;
        // The flag is part of the inventory, which CommitPlayer does not save, so it waits for the
        // inventory's next save and push.
        owned.IsNewFlag = false;
        CommitPlayer();
        ReplySelect(SelectionResult.Success, itemType, itemID);
    }

    /// <summary>
    /// Only characters have a dictionary to offer here; for another item type the result is null,
    /// as in GetAvatarDataDic, and callers have to check for it.
    /// </summary>
    public IReadOnlyDictionary<string, CharacterItem>? GetAvatarDic(ItemType itemType) =>
        itemType == ItemType.Character ? inventory.CharacterItems : null;

    public IReadOnlyDictionary<string, CharacterItemData>? GetAvatarDataDic(ItemType itemType) =>
        itemType == ItemType.Character ? gameData.characterItemDataDictionary : null;

    /// <summary>Proposes the first character that is not owned yet, or the last one when all are.</summary>
    public void RandomSelectTargetItemData(out IItemData? itemData)
    {
        // First and last follow the dictionary's own order. With A owned and B and C not, B is
        // proposed; with all three owned, C; with no rows at all, null.
        var rows = gameData.characterItemDataDictionary.Values;
        itemData = rows.FirstOrDefault(row => !Owns(row)) ?? rows.LastOrDefault();
    }

    /// <summary>
    /// FindSkin returns null both for an unknown id and for a type it does not sell; this tells the
    /// two apart for the reply.
    /// </summary>
    private static InventoryResult MissingSkinError(ItemType itemType) =>
        itemType is ItemType.Character or ItemType.PusherSkin
            ? InventoryResult.InvalidItemID
            : InventoryResult.InvalidItemType;

    /// <summary>
    /// IsOwned is worked out at the moment of the lookup and does not follow later grants, so look
    /// an offer up afresh under the lock instead of keeping it. Grant holds the method that adds
    /// this kind of skin, which spares SellSkin a second switch.
    /// </summary>
    private SkinOffer? FindSkin(ItemType itemType, string itemID) => itemType switch
    {
        ItemType.Character when gameData.GetCharacterItemData(itemID) is { } row =>
            new(row.UnlockType, row.Payment, row.ProductID, Owns(row), LoadAddAvatarItem),
        ItemType.PusherSkin when gameData.GetPusherSkinItemData(itemID) is { } row =>
            new(row.UnlockType, row.Payment, ProductID: "", Owns(row), LoadAddPusherSkinItem),
        _ => null,
    };

    /// <summary>
    /// Tests nothing itself: BuyItem has already made sure that the character exists and is not
    /// owned.
    /// </summary>
    private void GiveCharacter(string itemID)
    {
        LoadAddAvatarItem(itemID);
        ReplyBuyItem(InventoryResult.Success, ItemType.Character, itemID);
        AnalyticsManager.Instance?.SendEvent(new ShopPay(itemID));
    }

    private async Task SellSkin(ItemType itemType, string itemID, SkinOffer skin)
    {
        var (currency, price) = (skin.Payment.Currency, skin.Payment.Price);
        // A redeemable currency is awaited, so the grant follows only when that payment has
        // completed, and not if it throws. With another currency no await is reached, and payment,
        // grant and reply all finish inside the caller's lock.
        if (IsRedeemable(currency))
            await Spend(currency, price, extra: "");
        else
            Spend(currency, price);

        skin.Grant(itemID);
        AnalyticsManager.Instance?.SendEvent(new ShopPay(itemID));
        ReplyBuyItem(InventoryResult.Success, itemType, itemID);
    }

    private void ReplyBuyItem(InventoryResult result, ItemType itemType, string itemID) =>
        clientService.RaiseReplyBuyItemEvent(result, itemType, itemID);

    /// <summary>
    /// Pusher skins are answered through the same event as characters; the item type tells the
    /// client which one was meant.
    /// </summary>
    private void ReplySelect(SelectionResult result, ItemType itemType, string itemID) =>
        clientService.RaiseReplySelectCharacterEvent(result, itemType, itemID);

    /// <summary>What a sale needs to know of a character or a pusher skin.</summary>
    private sealed record SkinOffer(
        CharacterUnlockType UnlockType, Payment Payment, string ProductID, bool IsOwned, Action<string> Grant);
}
