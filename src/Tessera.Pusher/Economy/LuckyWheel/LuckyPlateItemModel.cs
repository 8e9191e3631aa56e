/*
 * Pairs a prize row of the wheel with its text colour, reading the currency and amount straight
 * from the row.
 */
namespace Tessera.Pusher.Economy.LuckyWheel;

/// <summary>One sector of the lucky wheel.</summary>
public sealed class LuckyPlateItemModel(LuckyPlateItem row, Color color) : BindableObject
{
    public readonly LuckyPlateItem nestLuckyPlateItem = row;

    public CurrencyType ItemType => nestLuckyPlateItem.currencyType;

    public float Amount => nestLuckyPlateItem.count;

    public Color AmountColor => color;
}
