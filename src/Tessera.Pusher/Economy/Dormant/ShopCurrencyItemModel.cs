/*
 * Presents a currency amount as a shop row, adding an optional bonus to the amount sold.
 */
namespace Tessera.Pusher.Economy.Dormant;

/// <summary>A shop row that sells an amount of a currency, perhaps with an extra on top.</summary>
public sealed class ShopCurrencyItemModel(string shopItemID, ShopItemData row, CurrencyItemData currency)
    : ShopItemModel(shopItemID, row)
{
    public int SellAmount => currency.Amount;

    public bool IsExtra => !string.IsNullOrEmpty(currency.Extra);

    /// <summary>
    /// Extra is the ID of another currency row, whose amount is the bonus. Selling 100 with a bonus
    /// row of 20 makes AllAmount 120; a missing row adds 0.
    /// </summary>
    public int ExtraAmount => IsExtra ? GameDataSet.Instance.GetCurrencyItemData(currency.Extra!)?.Amount ?? 0 : 0;

    public int AllAmount => SellAmount + ExtraAmount;

    public string Owner => currency.CurrencyType == CurrencyType.Diamond
        ? Localization.Instance.Format("ShopOwner_Desc", PlayerCharacter.Instance.Diamond)
        : "";

    public override string ItemName => Localization.Instance.Format(currency.Name, SellAmount);

    public override string IconName => currency.IconName;

    public override string Description => currency.Description;
}
