namespace Tessera.Pusher.Tutorial;

/// <summary>A list of steps, and the place reached in it.</summary>
public abstract class TutorialStage<TStep>
    where TStep : TutorialStep
{
    public List<TStep> stepList = [];

    /// <summary>None before the saved progress is known, and past the last step.</summary>
    public TStep? currentStepInfo;
    public int currentIndex;

    /// <summary>Whether the stage counts as done, which it does in front of a step of low importance.</summary>
    public bool State => stepList.Find(step => !step.IsCompleted) is null or { stepImportance: StepImportance.Low };

    public bool RealState => stepList.TrueForAll(step => step.IsCompleted);

    public void GoTo(int index) => (currentIndex, currentStepInfo) = (index, stepList.ElementAtOrDefault(index));

    public void Reset(Func<TStep, bool> isCompleted)
    {
        stepList.ForEach(step => step.IsCompleted = isCompleted(step));
        GoTo(0);
    }

    /// <summary>The last step that fits the item, unless a step of its type is done already.</summary>
    public TStep? LastStepFor(ITutorialItem item) =>
        stepList.Exists(step => step.stepType == item.Step && step.IsCompleted)
            ? null
            : stepList.FindLast(step => step.Fits(item));

    public void Release(ITutorialItem item)
    {
        foreach (var step in stepList.Where(step => step.tutorialItem == item))
            step.tutorialItem = null;
    }
}

/// <summary>A stage of the forced tutorial.</summary>
public sealed class TutorialStageState : TutorialStage<TutorialGuideStepItem>
{
    public GuideStageType stage;

    /// <summary>Completes the current step and those skipped with it, and stops on the last of them.</summary>
    public void SkipCurrent()
    {
        int last = Math.Min(currentIndex + stepList[currentIndex].autoSkipCount, stepList.Count - 1);
        for (int i = currentIndex; i <= last; i++)
            stepList[i].IsCompleted = true;
        currentIndex = last;
    }
}

/// <summary>A condition tutorial.</summary>
public sealed class ConditionTutorialStageState : TutorialStage<ConditionTutorialStepItem>
{
    public ConditionTutorialStage stage;

    /// <summary>The first step that fits the item, unless a step of its type up to there is done already.</summary>
    public ConditionTutorialStepItem? FirstStepFor(ITutorialItem item) =>
        stepList.Find(step => step.Fits(item) || (step.stepType == item.Step && step.IsCompleted))
            is { IsCompleted: false } found ? found : null;
}
