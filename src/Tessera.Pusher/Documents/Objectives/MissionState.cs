namespace Tessera.Pusher.Documents.Objectives;

/// <summary>Objectives complete a mission; the server marks it claimed.</summary>
public enum MissionState
{
    Uncompleted,
    Completed,
    Claimed,
}
