namespace Tessera.Pusher.GameData.Drops;

/// <summary>The props that change the board for a while.</summary>
public enum PropType
{
    Wall,
    Shake,
    Slow,
    Fire,
    Shoot,
    Bonus,
    None,
}
