/*
 * Dispatches a grant by item type. The overload with an amount sends currency to GrantCurrency,
 * which saves and relays, and repeats the single-item overload for other types. Packages and
 * advertisements feed their contents back through AddItems, so one grant may nest others. Saving
 * is mostly left to the caller, but currency granted by amount and pusher skins commit on their
 * own.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessera.Pusher.Server;

// Turns rewards, packages and item references into credits and inventory records.
public sealed partial class LocalServerService
{
    public void AddItems(IEnumerable<Reward> rewards, int factor = 1)
    {
        foreach (var reward in rewards)
            AddItem(reward.GetItemRef(), factor * reward.Amount);
    }

    /// <summary>
    /// Does not wait for the grant and drops its answer; callers who need to know whether it was
    /// understood must await the other overload.
    /// </summary>
    public void AddItem(ItemReferenceData item, int amount) => AddItem(item.ItemType, item.ItemID, amount).Forget();

    /// <summary>Grants an amount of an item at once, and answers whether the grant was understood.</summary>
    public async Task<bool> AddItem(ItemType itemType, string itemID, int amount)
    {
        if (itemType == ItemType.Currency)
            return await GrantCurrency(itemID, amount);

        // Five of a character are one grant, as it can be owned only once, and even an amount of 0
        // grants it. Three of a package open it three times, and an amount of 0 or less opens
        // none.
        int times = itemType is ItemType.Character or ItemType.Fragment ? 1 : amount;
        for (int i = 0; i < times; i++)
            AddItem(new ItemReferenceData(itemType, itemID));
        // Says nothing about whether the id was known, because the single-item overload returns no
        // result.
        return true;
    }

    /// <summary>Grants one of an item; the caller saves and pushes.</summary>
    public void AddItem(IItemData? item)
    {
        using var edit = Edit();
        switch (item?.ItemType)
        {
            case null:
                logger.Warn("ItemData is null");
                break;
            case ItemType.None:
                break;
            case ItemType.Fragment:
                // Fragments are not kept; the lookup still warns of an unknown id.
                gameData.GetFragmentItemData(item.ItemID);
                break;
            case ItemType.Currency:
                // Credits the row's own amount and follows its chain, without the save and the
                // relay of GrantCurrency.
                AddCurrency(gameData.GetCurrencyItemData(item.ItemID));
                break;
            case ItemType.Character:
                AddCharacterItem(gameData.GetCharacterItemData(item.ItemID));
                break;
            case ItemType.Package:
                AddPackage(gameData.GetPackageItemData(item.ItemID));
                break;
            case ItemType.Advertisement:
                // An unknown advertisement grants an empty list, that is, nothing.
                AddItems(gameData.GetAdvertisementItemData(item.ItemID)?.RewardItems ?? []);
                break;
            case ItemType.PusherSkin:
                LoadAddPusherSkinItem(item.ItemID);
                break;
            default:
                logger.Error("Unhandled item type {0}", item.ItemType);
                break;
        }
    }

    /// <summary>Grants a character that is not owned yet, saves, and selects it.</summary>
    public void LoadAddAvatarItem(string itemID)
    {
        // Leaving here for an unknown or owned character also leaves the current selection alone
        // and saves nothing.
        if (gameData.GetCharacterItemData(itemID) is not { } row || Owns(row))
            return;

        using var edit = Edit();
        AddCharacterItem(row);
        CommitAll();
        SelectCharacter(ItemType.Character, itemID);
    }

    /// <summary>Grants a pusher skin that is not owned yet, saves, and selects it.</summary>
    public void LoadAddPusherSkinItem(string itemID)
    {
        // Item grants come through here too, so a skin from a package is saved and selected at
        // once, and one already owned changes nothing.
        if (gameData.GetPusherSkinItemData(itemID) is not { } row || Owns(row))
            return;

        using var edit = Edit();
        AddPusherSkinItem(row);
        CommitAll();
        SelectPusherSkin(ItemType.PusherSkin, itemID);
    }

    /// <summary>
    /// The attribute lets callers use the row without a null test once this answers true. A null
    /// row and a wrong type are both logged and answered with false.
    /// </summary>
    private static bool CheckItemData([NotNullWhen(true)] IItemData? row, ItemType required)
    {
        if (row is null)
            logger.Warn("ItemData is null");
        else if (row.ItemType != required)
            logger.Warn("Invalid ItemType {0}, required {1}", row.ItemType, required);
        return row?.ItemType == required;
    }

    private static bool CheckNotOwned(IItemData row, bool isOwned)
    {
        if (isOwned)
            logger.Warn("Character {0} already added.", row.ItemID);
        return !isOwned;
    }

    private bool Owns(CharacterItemData row) => inventory.GetCharacterItem(row.ItemID) is not null;

    private bool Owns(PusherSkinData row) => inventory.GetPusherSkintem(row.ItemID) is not null;

    private async Task<bool> GrantCurrency(string itemID, int amount)
    {
        if (gameData.GetCurrencyItemData(itemID) is not { } row)
        {
            logger.Error("Invalid currency item {0}", itemID);
            return false;
        }

        // Coins come as a negative debit, which keeps them out of the statistics and the daily-money count.
        double total = (double)row.Amount * amount;
        if (row.CurrencyType == CurrencyType.Gold)
        {
            // A row of 100 granted 5 times debits -500, and TakeOff subtracts that, so gold rises
            // by 500. The tag keeps it from being reported, and the tagged debit does the saving.
            await Spend(CurrencyType.Gold, -total, GrantTag);
            return true;
        }

        bool isCredited = AddMoney(row.CurrencyType, total);
        // The commit and the relay run even when AddMoney refuses; only the returned value shows
        // the refusal.
        CommitPlayer();
        clientService.RaiseRelayModifyCurrencyEvent(GrantTag);
        return isCredited;
    }

    /// <summary>Credits a row and those chained to it, each once.</summary>
    private void AddCurrency(CurrencyItemData? row)
    {
        // Stops a circular chain: A leading to B and back to A credits both once, then Add answers
        // false. A row without Extra ends quietly, while an Extra with no row ends with a warning.
        HashSet<CurrencyItemData> credited = [];
        while (CheckItemData(row, ItemType.Currency) && credited.Add(row))
        {
            AddCurrency(row.CurrencyType, row.Amount);
            if (row.Extra is null)
                return;
            row = gameData.GetCurrencyItemData(row.Extra);
        }
    }

    private void AddCurrency(CurrencyType currency, int amount)
    {
        if (HasBalance(currency))
            AddMoney(currency, amount);
        else
            logger.Warn("Invalid currency type {0}", currency);
    }

    private void AddCharacterItem(CharacterItemData? row)
    {
        // The order matters: Owns reads the row's id, so it may run only after CheckItemData has
        // ruled out null.
        if (CheckItemData(row, ItemType.Character) && CheckNotOwned(row, Owns(row)))
            inventory.AddCharacter(row);
    }

    private void AddPusherSkinItem(PusherSkinData? row)
    {
        if (CheckItemData(row, ItemType.PusherSkin) && CheckNotOwned(row, Owns(row)))
            inventory.AddPusherSkin(row);
    }

    private void AddPackage(PackageItemData? row)
    {
        // Currency inside a package takes the GrantCurrency path, with its own save and relay.
        if (CheckItemData(row, ItemType.Package))
            AddItems(row.Data);
    }
}
