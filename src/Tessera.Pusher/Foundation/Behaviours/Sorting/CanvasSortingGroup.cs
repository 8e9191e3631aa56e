namespace Tessera.Pusher.Foundation.Behaviours.Sorting;

/// <summary>Gives a whole panel its place in the stack of panels.</summary>
public sealed class CanvasSortingGroup : SortingTarget
{
    public int currentSortingOrder;

    private List<SortingGroupModifier> Modifiers =>
        field ??= SceneObject.GetAllInChildren<SortingGroupModifier>(includeInactive: true);

    public void ApplySortingOrder(int value)
    {
        currentSortingOrder = value;
        SetOrder(value);
        foreach (var modifier in Modifiers)
            modifier.ApplySortingOrder(value);
    }
}
