namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of claiming a mission or storing tutorial progress.</summary>
public enum MissionResult
{
    Success,
    InvalidMissionID,
    UncompletedMission,
    AlreadyClaimed,
    NeedOnline,
}
