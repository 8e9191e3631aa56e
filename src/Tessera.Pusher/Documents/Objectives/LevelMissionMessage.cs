namespace Tessera.Pusher.Documents.Objectives;

/// <summary>The progress of one achievement and the stage that it has reached.</summary>
public sealed class LevelMissionMessage : MessageRecord, IMissionMessage
{
    [Masked(0)] public int MissionID { get; set => Set(ref field, value); }
    [Masked(1)] public int Level { get; set => Set(ref field, value); }
    [Masked(2)] public int CurrentValue { get; set => Set(ref field, value); }
    [Masked(3)] public MissionState State { get; set => Set(ref field, value); }
}
