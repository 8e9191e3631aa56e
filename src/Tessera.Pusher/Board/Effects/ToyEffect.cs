namespace Tessera.Pusher.Board.Effects;

/// <summary>Drops toys of which the player still lacks some.</summary>
public sealed class ToyEffect : ADropOutEffect
{
    protected override ACollect? GenerateItem(string type)
    {
        if (GameDataSet.Instance.GetToyItemByWeight() is not { } row)
            return null;

        var toy = (ToyItem?)base.GenerateItem(type);
        toy?.InitData(row.id);
        return toy;
    }
}
