namespace Tessera.Pusher.Economy.Shop;

/// <summary>Whether this edition of the game gives its skins away or sells them.</summary>
public enum ClientFrom
{
    Free,
    Purchase,
}
