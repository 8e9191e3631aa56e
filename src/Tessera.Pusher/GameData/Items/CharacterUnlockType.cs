namespace Tessera.Pusher.GameData.Items;

/// <summary>How a coin skin or pusher skin is obtained.</summary>
public enum CharacterUnlockType
{
    Payment,
    Collection,
}
