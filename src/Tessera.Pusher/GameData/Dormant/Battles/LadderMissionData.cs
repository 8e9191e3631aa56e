/*
 * Describes a mission as a KPI type with a target value, its texts and icon name, and its rewards.
 */
namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>The mission of a ladder group.</summary>
public sealed class LadderMissionData
{
    public string MissionID = "";
    public string Description = "";
    public string TypeIconName = "";
    public KPIType Type;
    public string TypeFormatDescription = "";
    public int TargetValue;
    public List<Reward> Rewards = [];
}
