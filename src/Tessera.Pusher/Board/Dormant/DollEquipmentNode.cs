namespace Tessera.Pusher.Board.Dormant;

/// <summary>Marks where a doll wears its equipment.</summary>
public sealed class DollEquipmentNode : Component
{
    public Transform? head;
}
