namespace Tessera.Pusher.GameData.Draws;

/// <summary>The grade of a gacha box.</summary>
public enum QualityLevel
{
    A,
    B,
    C,
    D,
    E,
}
