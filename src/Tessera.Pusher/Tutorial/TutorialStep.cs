namespace Tessera.Pusher.Tutorial;

/// <summary>What the steps of both kinds of tutorial have in common.</summary>
public abstract class TutorialStep
{
    public GuideStepType stepType;
    public string content = "";

    /// <summary>The item's value that completes the step.</summary>
    public int targetValue;

    /// <summary>Chooses among items of one step type, and is the threshold of the extra condition.</summary>
    public int extraValue;
    public KPICompleteFunction completeFunction;

    /// <summary>How many of the following steps are skipped with this one.</summary>
    public int autoSkipCount;
    public bool disableContent;
    public StepImportance stepImportance;
    public ITutorialItem? tutorialItem;

    public MissionState State { get; set; }

    public bool IsCompleted
    {
        get => State == MissionState.Completed;
        set => State = value ? MissionState.Completed : MissionState.Uncompleted;
    }

    public bool IsSatisfied => tutorialItem?.CurrentValue >= targetValue;

    public bool Fits(ITutorialItem item) => stepType == item.Step && item.IsSameExtraCondition(extraValue);

    public bool ShowsPanelFor(ITutorialItem item) => !disableContent && !string.IsNullOrEmpty(item.Content);
}

/// <summary>A step of the forced tutorial.</summary>
public sealed class TutorialGuideStepItem : TutorialStep;

/// <summary>A step of a condition tutorial.</summary>
public sealed class ConditionTutorialStepItem : TutorialStep
{
    /// <summary>The saved bit that marks this step as done.</summary>
    public ConditionTutorialStage ralateConditionStage;

    /// <summary>Shows the next step as soon as this one is done.</summary>
    public bool autoMoveNext;
    public bool savePoint;
}
