/*
 * Plays the forced tutorial as a round trip between the items and the server. The loaded stage
 * number enters a stage through EnterStage, item refreshes and completions then move its step
 * index on, and a stage that counts as done sends its successor to be saved. The next stage is
 * entered when that save is answered, not when it is sent. currentStage ties this together: calls
 * from items of another stage are ignored.
 */
using System.Globalization;

namespace Tessera.Pusher.Tutorial;

// The forced tutorial: its stages are played in order, and each is saved as it ends.
public sealed partial class TutorialGuideManager
{
    private GuideStageType currentStage;

    private TutorialStageState? CurrentStage => stageDictionary.GetValueOrDefault(currentStage);

    public GuideStageType GetGuideStageType() => currentStage;

    public GuideStepType GetGuideStepType() => CurrentStage?.currentStepInfo?.stepType ?? GuideStepType.None;

    public void RefreshTutorialStageState(ITutorialItem item)
    {
        if (item.Stage != currentStage || CurrentStage is not { currentStepInfo: { } step } stage || !step.Fits(item))
            return;

        if (step.IsSatisfied)
        {
            stage.SkipCurrent();
            item.EnableTutorial = false;
            MoveOn(stage);
            SaveIfDone(stage);
        }
        else if (step.ShowsPanelFor(item))
        {
            EnableContentPanel(item);
        }
        else
        {
            item.EnableTutorial = true;
        }
    }

    private void CompleteForcedStep(ITutorialItem item, bool force)
    {
        if (item.Stage != currentStage || CurrentStage is not { currentStepInfo: { } step } stage)
            return;

        if (!TryComplete(step, item, force))
            return;

        if (!stage.RealState)
            MoveOn(stage);
        SaveIfDone(stage);
    }

    private void MoveOn(TutorialStageState stage)
    {
        stage.GoTo(stage.currentIndex + 1);
        // A step with no item bound is not satisfied, because a null value compares as false, so
        // the loop stops there until an item registers.
        while (stage.currentStepInfo is { IsSatisfied: true })
        {
            stage.SkipCurrent();
            stage.GoTo(stage.currentIndex + 1);
        }

        ApplyCurrentStep();
    }

    private void ApplyCurrentStep()
    {
        if (CurrentStage?.currentStepInfo is { tutorialItem: { } item } step)
            Apply(step, item);
    }

    private void SaveIfDone(TutorialStageState stage)
    {
        if (!stage.State)
            return;

        AnalyticsManager.Existing?.SendEvent(
            string.Format(CultureInfo.InvariantCulture, GlobalStaticVariable.Finish_Tutorial, stage.stage));
        Server.SetTutorialState((int)currentStage + 1);
    }

    private void OnStageLoaded(int saved)
    {
        EnterStage((GuideStageType)saved, isInit: true);
        Trace($"Current stage is {currentStage}");
    }

    private void OnStageSaved(MissionResult result, int saved)
    {
        if (result != MissionResult.Success)
            return;

        Trace($"Current stage change from {currentStage} to {(GuideStageType)saved}");
        // Drops repeated replies. If stage 3 is done but for a low step, it sends 4, and finishing
        // that step sends 4 again; the second reply then finds stage 4 unfinished and must not
        // restart it.
        if (CurrentStage is { State: false })
            return;

        // A step of low importance may still be showing, and could never be completed from the next stage.
        if (CurrentStage?.currentStepInfo?.tutorialItem is { } left)
        {
            left.EnableTutorial = false;
            WithdrawContentOf(left);
        }

        EnterStage((GuideStageType)saved, isInit: false);
    }

    private void EnterStage(GuideStageType entered, bool isInit)
    {
        currentStage = entered;
        // The steps are swapped before the reset below, which marks the stage's steps and takes
        // its first one from stepList. The last matching entry wins.
        if (isInit && overriderConfig.FindLast(other => other.stageType == entered) is { } overrider)
            CurrentStage?.stepList = overrider.stepList;

        foreach (var record in tutorialConfigData)
            record.Reset(_ => record.stage < entered);
        ApplyCurrentStep();
    }
}
