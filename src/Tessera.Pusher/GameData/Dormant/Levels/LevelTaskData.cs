/*
 * Pairs a measured KPIType with the value to reach, plus an icon name and text.
 */
namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>A goal within a level.</summary>
public sealed class LevelTaskData
{
    public int TaskID;
    public KPIType TaskType;
    public int TaskTargetValue;
    public string TaskTypeIconName = "";
    public string TaskTypeDescription = "";
}
