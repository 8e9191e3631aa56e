namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The arenas that a match can be played in.</summary>
public enum SessionType
{
    Train,
    Amateur,
    Battle01,
    Battle02,
    Battle03,
    Battle04,
    Battle05,
    Battle06,
    Battle07,
}
