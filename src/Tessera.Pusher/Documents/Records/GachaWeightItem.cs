namespace Tessera.Pusher.Documents.Records;

/// <summary>The current draw weight of one gacha rarity.</summary>
public sealed class GachaWeightItem : MessageRecord
{
    [Masked(0)] public string RarityID { get; set => Set(ref field, value); } = "";
    [Masked(1)] public int Weight { get; set => Set(ref field, value); }
}
