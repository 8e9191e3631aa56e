namespace Tessera.Pusher.Tutorial;

/// <summary>Other steps for a forced stage, used when a run begins at that stage.</summary>
public sealed record TutorialStepOverrider(GuideStageType stageType, List<TutorialGuideStepItem> stepList);

/// <summary>Other steps for a condition tutorial.</summary>
public sealed record ConditionTutorialOverrider(
    ConditionTutorialStage conditionStage, List<ConditionTutorialStepItem> stepList);
