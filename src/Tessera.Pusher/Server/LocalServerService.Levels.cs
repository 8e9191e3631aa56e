/*
 * Answers level requests through reply events on clientService. A start or end that names no valid
 * level is refused before anything changes; an accepted one updates objectives and level state,
 * commits, and only then replies. The remaining requests set state directly, commit, or do
 * nothing.
 */
namespace Tessera.Pusher.Server;

// Story levels, and the requests of features that this game does not have. No screen makes any of them.
public sealed partial class LocalServerService
{
    public void StartStoryLevel(int levelID)
    {
        // Needs both a table row and a saved record; a refused start posts no KPI.
        if (gameData.GetLevelData(levelID) is null || state.GetLevelState(levelID) is null)
        {
            clientService.RaiseReplyStartStoryLevelEvent(LevelResult.InvalidLevelID);
            return;
        }

        using var edit = Edit();
        objectiveManager.PostEvent(KPIType.StartGameAmount, 1);
        CommitPlayer();
        CommitState();
        clientService.RaiseReplyStartStoryLevelEvent(LevelResult.Success);
    }

    /// <summary>Ends the level selected on the level screen: skipped with a message, finished without one.</summary>
    public void EndStoryLevel(LevelEndMessage? message)
    {
        if (GameStateManager.Instance.CurSelectedLevelItemModel?.LevelIndex is not { } index)
        {
            clientService.RaiseReplyEndStoryLevelEvent(LevelResult.InvalidLevelID);
            return;
        }

        using var edit = Edit();
        // Progress only rises here: ending level 6 with 5 reached stores 6, posts 6 as the KPI
        // value and unlocks the next row if there is one. Replaying level 3 skips all of this.
        if (state.UnlockedLevelChapters < index)
        {
            state.UnlockedLevelChapters = index;
            objectiveManager.PostEvent(KPIType.FinishLevelAmount, index);
            if (gameData.GetLevelDataWithIndex(index + 1) is { } next)
                state.ModifyLevelState(next.LevelID, LevelUnlockState.Unlock);
        }

        // Runs on replays too, so the latest ending is written even without new progress.
        state.ModifyLevelState(index, message is null ? LevelUnlockState.Finish : LevelUnlockState.Skip);
        CommitState();
        CommitPlayer();
        clientService.RaiseReplyEndStoryLevelEvent(LevelResult.Success);
    }

    public void EndEndlessLevel(LevelEndMessage? message)
    {
        CommitPlayer();
        clientService.RaiseReplyEndEndlessLevelEvent(LevelResult.Success);
    }

    public void ModifyLevelState(int id) => ModifyLevelStateDetail(id, isNew: false, isUnlock: true, starNum: 0);

    public void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum) =>
        ChangeState(() => state.ModifyLevelState(id, isNew, isUnlock, starNum));

    /// <summary>
    /// Stores the index as given, so unlike EndStoryLevel it can also lower the progress.
    /// </summary>
    public void ModifyUnlockLevel(int levelIndex) => ChangeState(() => state.UnlockedLevelChapters = levelIndex);

    public void ModifiResetData() => CommitPlayer();

    // Accepted, and answered with nothing.
    public void StartEndlessLevel(string levelID) { }

    public void ClaimPlayerLevelReward(int newPlayerLevel) { }

    public void AddPlayerEmpircle(int empircle) { }

    public void FetchFreeGachaBox() { }

    public void RefreshRank(RankDataMessage datas) { }

    public void SetUserIcon(string icon) { }
}
