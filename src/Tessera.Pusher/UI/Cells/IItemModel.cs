namespace Tessera.Pusher.UI.Cells;

/// <summary>What it takes to draw an item of any kind.</summary>
public interface IItemModel
{
    ItemType ItemType { get; }

    string AssetName { get; }

    string ItemIcon { get; }

    string GradeName { get; }
}
