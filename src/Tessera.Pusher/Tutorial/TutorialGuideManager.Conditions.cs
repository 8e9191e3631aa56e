/*
 * Leads condition tutorials through their steps and keeps their progress as bits.
 * RefreshConditionTutorialState shows an item's current step or skips it, CompleteConditionStep
 * ends it, and both use MoveOn to reach the next open step. SaveConditonTutorialState only sends a
 * request: the bits wait in unansweredFlag until OnFlagSaved, and IsSaved reads
 * conditionTutorialFlag alone, so a save does not count before it has succeeded.
 */
namespace Tessera.Pusher.Tutorial;

// The condition tutorials and feature unlocks, whose progress is one saved word of bits.
public sealed partial class TutorialGuideManager
{
    private readonly Queue<Action> pendingConflictActions = [];
    private uint conditionTutorialFlag;

    /// <summary>
    /// The server replaces the whole word, so each request repeats the bits of those not yet answered.
    /// </summary>
    private uint unansweredFlag;

    public bool LevelOverlapPanelEnabled
    {
        get;
        set
        {
            field = value;
            // The field is already false here, so the queued actions see the panel as closed.
            if (!value)
                RunAll(pendingConflictActions);
        }
    }

    public void RefreshConditionTutorialState(ITutorialItem item)
    {
        if (ConditionStageOf(item) is not { currentStepInfo: { } step } stage || !step.Fits(item))
            return;

        // A step whose condition is already met is not shown but skipped.
        if (!step.IsSatisfied)
        {
            Apply(step, item);
            return;
        }

        // Moves on by at least one: an autoSkipCount of 0 leads from step 2 to 3, and one of 3
        // leads to 5.
        stage.currentIndex += Math.Max(1, step.autoSkipCount);
        item.EnableTutorial = false;
        MoveOn(stage);
    }

    public void SaveConditonTutorialState(ConditionTutorialStage stage)
    {
        EngineLog.Info($"Save stage info {stage}");
        unansweredFlag |= (uint)stage;
        // With 4 confirmed and 2 unanswered, saving 1 sends 7.
        Server.SetTutorialFlag(conditionTutorialFlag | unansweredFlag);
    }

    /// <summary>Features are unlocked only while the tutorials are switched off, whatever their stage.</summary>
    public bool CheckIsUnlocked(ConditionTutorialStage stage) => disableForceTutorial;

    public bool SystemWillUnlock(ConditionTutorialStage condition) => false;

    public bool CheckConditionStageStateComplete(ConditionTutorialStage stage) =>
        disableForceTutorial || IsSaved(stage);

    public void ReplaceWithOverrideConfig(ConditionTutorialStage stage)
    {
        if (CheckConditionStageStateComplete(stage) || !conditionStageDictionary.TryGetValue(stage, out var record))
            return;

        // The last of several overrides for the same stage wins.
        if (conditionOverriderConfig.FindLast(other => other.conditionStage == stage) is not { } overrider)
            return;

        record.stepList = overrider.stepList;
        // The new list starts with no step counted as saved, whatever the flag word holds.
        record.Reset(_ => false);
    }

    public void ForceEnableCondition(ConditionTutorialStage stage)
    {
        foreach (var entry in unlockSystemData.Where(entry => entry.systemType == stage))
            entry.extraCondition = true;
    }

    public int GetUnlockCondition(ConditionTutorialStage stage) =>
        unlockSystemData.Find(entry => entry.systemType == stage)?.targetLevel ?? 0;

    /// <summary>Forgets all that <see cref="Init"/> and the play since have brought.</summary>
    public void Clean()
    {
        pendingRegisterActions.Clear();
        // Must come before LevelOverlapPanelEnabled is set to false below, since that setter runs
        // whatever is still queued.
        pendingConflictActions.Clear();
        stageDictionary.Clear();
        conditionStageDictionary.Clear();
        (currentStage, conditionTutorialFlag, unansweredFlag) = (GuideStageType.None, 0, 0);
        currentProcessingItem = null;
        UnlockingSystem = LevelOverlapPanelEnabled = false;
    }

    /// <summary>
    /// One common bit is enough: a mask of 6 counts as saved when the word is 2. None never does.
    /// </summary>
    private bool IsSaved(ConditionTutorialStage stage) => (conditionTutorialFlag & (uint)stage) != 0;

    private ConditionTutorialStageState? ConditionStageOf(ITutorialItem item) =>
        conditionStageDictionary.GetValueOrDefault(item.ConditionStage);

    private void CompleteConditionStep(ITutorialItem item, bool force)
    {
        if (ConditionStageOf(item) is not { currentStepInfo: { } step } stage || !TryComplete(step, item, force))
            return;

        // The bits saved are the step's own, which OnFlagLoaded tests to reset that step.
        if (step.savePoint)
            SaveConditonTutorialState(step.ralateConditionStage);
        MoveOn(stage);
    }

    private void MoveOn(ConditionTutorialStageState stage)
    {
        // Read before GoTo changes the current step, because it is the step being left that
        // decides whether the next is shown at once.
        bool showsNext = stage.currentStepInfo is { autoMoveNext: true };
        stage.GoTo(stage.currentIndex);
        // Passes over steps completed earlier: arriving at 2 with 2 and 3 completed ends at 4. It
        // also stops when no step is left.
        while (stage.currentStepInfo is { IsCompleted: true })
            stage.GoTo(stage.currentIndex + 1);

        if (showsNext && stage.currentStepInfo is { tutorialItem: { } item } step && step.Fits(item))
            Apply(step, item);
    }

    private void OnFlagLoaded(uint bits)
    {
        // Set before the loops, because IsSaved reads it for the steps and the unlock entries.
        conditionTutorialFlag = bits;
        foreach (var stage in conditionTutorialConfig)
        {
            stage.Reset(step => IsSaved(step.ralateConditionStage));
            if (stage.currentStepInfo is { IsCompleted: true })
                MoveOn(stage);
        }

        foreach (var entry in unlockSystemData)
            entry.unlocked = IsSaved(entry.systemType);
    }

    private void OnFlagSaved(MissionResult result, uint bits)
    {
        // An answer settles its bits whether or not it succeeded: with 6 unanswered, an answer for
        // 2 leaves 4. Only a success makes its word the confirmed one.
        unansweredFlag &= ~bits;
        if (result == MissionResult.Success)
            conditionTutorialFlag = bits;
    }
}
