namespace Tessera.Pusher.Documents.Objectives;

/// <summary>A mission record as an objective sees it.</summary>
public interface IMissionMessage
{
    int MissionID { get; set; }

    int CurrentValue { get; set; }

    MissionState State { get; set; }
}
