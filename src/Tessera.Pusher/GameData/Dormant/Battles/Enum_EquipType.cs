namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The kind of a piece of equipment.</summary>
public enum Enum_EquipType
{
    none,
}
