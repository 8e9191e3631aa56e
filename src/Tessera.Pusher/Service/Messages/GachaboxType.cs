namespace Tessera.Pusher.Service.Messages;

/// <summary>The grade of a gacha box won in a level.</summary>
public enum GachaboxType
{
    None,
    Normal,
    Middle,
    Advance,
}
