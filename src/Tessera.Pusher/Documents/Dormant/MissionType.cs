namespace Tessera.Pusher.Documents.Dormant;

/// <summary>The families of missions.</summary>
public enum MissionType
{
    Storyline,
    Level,
    Daily,
    Star,
    Activity,
}
