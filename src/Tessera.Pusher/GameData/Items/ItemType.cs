namespace Tessera.Pusher.GameData.Items;

/// <summary>The kind of a grantable item, which selects the table that its id is looked up in.</summary>
public enum ItemType
{
    None,
    Currency,
    Character,
    Fragment,
    Package,
    Advertisement,
    SpecialItem,
    Prop,
    Box,
    PusherSkin,
}
