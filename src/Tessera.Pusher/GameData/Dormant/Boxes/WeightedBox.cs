namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A box whose entries each take a stretch of the numbers below its total weight.</summary>
public abstract class WeightedBox<TEntry>
    where TEntry : GachaboxEntry
{
    public readonly List<TEntry> entryList;
    public readonly int totalWeight;

    protected WeightedBox(List<TEntry> entries)
    {
        entryList = entries;
        foreach (var entry in entries)
        {
            totalWeight += entry.Weight;
            entry.TotalWeight = totalWeight;
        }
    }

    public TEntry? DrawNormalItem(int frequency) => entryList.Find(entry => entry.TotalWeight > frequency);
}
