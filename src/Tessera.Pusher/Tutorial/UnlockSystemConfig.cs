namespace Tessera.Pusher.Tutorial;

/// <summary>A feature that a saved condition bit unlocks.</summary>
public sealed class UnlockSystemConfig
{
    public ConditionTutorialStage systemType;
    public ConditionTutorialStage relateCondition;
    public int targetLevel;
    public bool unlocked;
    public bool extraCondition;
}
