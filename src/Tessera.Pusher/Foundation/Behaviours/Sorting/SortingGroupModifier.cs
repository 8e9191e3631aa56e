namespace Tessera.Pusher.Foundation.Behaviours.Sorting;

/// <summary>Lifts or lowers a part of a panel against the order that its sorting group is given.</summary>
public sealed class SortingGroupModifier : SortingTarget
{
    public ModifyType modifyType;
    public int value;

    public enum ModifyType
    {
        Relative,
        Override,
    }

    public void ApplySortingOrder(int baseOrder) => SetOrder(modifyType switch
    {
        ModifyType.Relative => baseOrder + value,
        ModifyType.Override => value,
        _ => 0,
    });
}
