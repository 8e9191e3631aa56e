/*
 * Picks one row from a group of drop-out ids, then turns a row into dropped items by way of
 * SlotManager.AddEffect, so no spin is spent. The two steps are separate calls, and the pick may
 * yield no row, which the caller must check before handling it.
 */
namespace Tessera.Pusher.Board.Slots;

/// <summary>Draws the rows of the drop-out table and turns them into items on the board.</summary>
public sealed class DropOutManager
{
    private DropOutManager() { }

    public static DropOutManager Instance { get; } = new();

    private static GameDataSet Tables => GameDataSet.Instance;

    /// <summary>One row of a group by weight; under the day's cap a dollar row wins only when it is alone.</summary>
    public DropOutItem? HandleBoxWithWeight(IReadOnlyList<string> ids)
    {
        if (ids is [var only])
            return Tables.GetDropOutItemByID(only);

        // Read once, so one draw judges its rows by the same cap. Ids without a row are skipped.
        bool isCapped = PlayerCharacter.Instance.isTodayDollerMax;
        var rows = ids.Select(Tables.GetDropOutItemByID).OfType<DropOutItem>();
        return App.Current.Random.PickByWeight(rows.Where(row => !isCapped || !IsDollerType(row)), row => row.weight);
    }

    /// <summary>
    /// Looks through the row to its currency, so a box or prop row never counts as dollars and
    /// stays in a capped draw.
    /// </summary>
    public bool IsDollerType(DropOutItem row) =>
        row.type == ItemType.Currency && Tables.GetCurrencyItemData(row.dropID)?.CurrencyType == CurrencyType.Doller;

    public void HandleDropOutData(DropOutItem row)
    {
        switch (row.type)
        {
            case ItemType.Currency:
                HandleCurrency(row.dropID);
                break;
            case ItemType.Prop:
                HandleProp(row.dropID);
                break;
            case ItemType.Box:
                HandleBox(row.dropID);
                break;
        }
    }

    public void HandleCurrency(string dropID)
    {
        // The table sets the amount: a gold row of 20 drops 20 as SlotType.Coin. An unknown id or
        // a currency without a slot type drops nothing.
        if (Tables.GetCurrencyItemData(dropID) is { } currency && SlotTypeOf(currency.CurrencyType) is { } slotType)
            SlotManager.Instance?.AddEffect(slotType, currency.Amount, "");
    }

    public void HandleProp(string dropID)
    {
        if (Tables.GetPropByID(dropID) is { } prop)
            SlotManager.Instance?.AddEffect(SlotType.Props, 1, prop.propType.ToString());
    }

    /// <summary>
    /// The box's own id travels as the effect's text, where a prop sends its type.
    /// </summary>
    public void HandleBox(string dropID) => SlotManager.Instance?.AddEffect(SlotType.Box, 1, dropID);

    private static SlotType? SlotTypeOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Gold => SlotType.Coin,
        CurrencyType.Doller => SlotType.Doller,
        CurrencyType.AmazeCard => SlotType.Card,
        _ => null,
    };
}
