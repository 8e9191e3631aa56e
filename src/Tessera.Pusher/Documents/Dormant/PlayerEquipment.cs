namespace Tessera.Pusher.Documents.Dormant;

/// <summary>The item ids of what the player wears in each slot.</summary>
public sealed class PlayerEquipment : MessageRecord
{
    [Masked(0)] public string Bow { get; set => Set(ref field, value); } = "";
    [Masked(1)] public string Arrow { get; set => Set(ref field, value); } = "";
    [Masked(2)] public string GunSight { get; set => Set(ref field, value); } = "";
    [Masked(3)] public string SightBead { get; set => Set(ref field, value); } = "";
    [Masked(4)] public string Skin { get; set => Set(ref field, value); } = "";
}
