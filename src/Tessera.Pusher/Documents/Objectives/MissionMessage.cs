/*
 * Stores a mission's id, progress and state behind masked setters, which MissionObjective writes
 * through IMissionMessage as events arrive.
 */
namespace Tessera.Pusher.Documents.Objectives;

/// <summary>The progress of one mission.</summary>
public sealed class MissionMessage : MessageRecord, IMissionMessage
{
    [Masked(0)] public int MissionID { get; set => Set(ref field, value); }
    [Masked(1)] public int CurrentValue { get; set => Set(ref field, value); }
    [Masked(2)] public MissionState State { get; set => Set(ref field, value); }
}
