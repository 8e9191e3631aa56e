/*
 * Keeps mission records in state and registers the unfinished ones with objectiveManager, which is
 * handed the records themselves. BeginMission is the entry: it clears old objectives, aligns the
 * records with their tables, then registers each family. Daily missions are not aligned but drawn
 * afresh by ResetDailyMission, and paid out through ClaimDailyMission.
 */
namespace Tessera.Pusher.Server;

// The four mission families: kept in line with their tables, handed to the objective engine, and paid out.
public sealed partial class LocalServerService
{
    public void ClaimDailyMission(int missionID)
    {
        using var edit = Edit();
        // Payment and commit are over before the reply is raised, so listeners find the mission
        // already claimed.
        clientService.RaiseReplyClaimDailyMissionEvent(PayDailyMission(missionID));
    }

    /// <summary>The tables are the truth: a new row gets a record, and a record without a row is dropped.</summary>
    private static void Align<TRow, TRecord>(
        Dictionary<int, TRecord> records, OrderedDictionary<int, TRow> table, Func<TRow, TRecord> begin)
        where TRecord : IMissionMessage
    {
        // With rows 1, 2, 3 and records 2, 9, this adds 1 and 3, the loop below drops 9, and
        // record 2 keeps its progress.
        foreach (var (key, row) in table.Where(entry => !records.ContainsKey(entry.Key)))
            records.Add(key, begin(row));

        // The list is a copy, so that records are not removed from the dictionary being
        // enumerated. Removal goes by MissionID, which must therefore equal the record's key.
        foreach (var record in records.Values.Where(record => !table.ContainsKey(record.MissionID)).ToList())
            records.Remove(record.MissionID);
    }

    private static IEnumerable<MissionMessage> Open(Dictionary<int, MissionMessage> records) =>
        records.Values.Where(record => record.State == MissionState.Uncompleted);

    private MissionResult PayDailyMission(int missionID)
    {
        var mission = state.GetDailyMission(missionID);
        // An unknown id gives a null state, passes both comparisons and ends as InvalidMissionID.
        if (mission?.State == MissionState.Uncompleted)
            return MissionResult.UncompletedMission;
        if (mission?.State == MissionState.Claimed)
            return MissionResult.AlreadyClaimed;
        if (mission is null || gameData.GetDailyMissionData(missionID) is not { } row)
            return MissionResult.InvalidMissionID;

        // Marked before the rewards are granted, so a repeated claim meets AlreadyClaimed;
        // CommitAll then saves the mark and the rewards.
        mission.State = MissionState.Claimed;
        AddItems(row.Rewards);
        CommitAll();
        return MissionResult.Success;
    }

    private void BeginMission()
    {
        // Comes first so that beginning again does not register the same records twice.
        // CheckMission must follow before the Begin methods, which walk the aligned records.
        objectiveManager.Reset();
        CheckMission();
        BeginDailyMissions();
        BeginAchievementMissions();
        BeginPlayerLevelMissions();
        BeginAvatarMissions();
    }

    private void EndMission() => objectiveManager.Reset();

    private void CheckMission()
    {
        // Avatar records start without a value from the table, unlike the achievement and
        // player-level ones.
        Align(state.AvatarMissions, gameData.avatarMissionDic, row => new() { MissionID = row.MissionID });
        CheckAchievementMission();
        CheckPlayerLevelMission();
    }

    private void CheckAchievementMission() =>
        Align(state.AchievementMissions, gameData.achievementMissionDataDictionary,
            row => new() { MissionID = row.MissionID, CurrentValue = row.InitialValue });

    private void CheckPlayerLevelMission()
    {
        // No table ships for these, and an absent table says nothing about which records should exist.
        if (gameData.playerMissionDictionary.Count > 0)
        {
            Align(state.PlayerLevelMissions, gameData.playerMissionDictionary,
                row => new() { MissionID = row.MissionID, CurrentValue = row.InitialValue });
        }
    }

    private void BeginDailyMissions()
    {
        // A record whose row is gone is passed over here, since daily records are not aligned with
        // their table.
        foreach (var record in Open(state.DailyMissions))
        {
            if (gameData.GetDailyMissionData(record.MissionID) is { } row)
                Register(record, row.Type, row.TargetValue);
        }
    }

    private void BeginPlayerLevelMissions()
    {
        foreach (var record in Open(state.PlayerLevelMissions))
        {
            if (gameData.GetPlayerMissionData(record.MissionID) is { } row)
                Register(record, row.Type, row.TargetValue);
        }
    }

    private void BeginAvatarMissions()
    {
        foreach (var record in state.AvatarMissions.Values.Where(record => record.State != MissionState.Completed))
        {
            // Register answers null for a type without a KPI row, so the handler, which saves on
            // completion, is attached only to a mission that was really added.
            if (gameData.GetAvatarMissionData(record.MissionID) is { } row
                && Register(record, row.Type, row.TargetValue) is { } mission)
                mission.MissionCompleted += HandleAvatarMissionCompleted;
        }
    }

    private void BeginAchievementMissions()
    {
        foreach (var record in state.AchievementMissions.Values)
        {
            // With a MaxLevel of 3, a record at level 2 is registered whatever its state, and one
            // at level 3 only while uncompleted.
            if (gameData.GetAchievementMissionData(record.MissionID) is { } row
                && (record.Level < row.MaxLevel || record.State == MissionState.Uncompleted))
                Register(record, row);
        }
    }

    private Mission? Register(MissionMessage record, KPIType type, int target)
    {
        if (gameData.GetKPIConfig(type) is not { } kpi)
            return null;

        var mission = new Mission(record, kpi.Type, kpi.Operation, kpi.Function, target);
        objectiveManager.AddObjective(mission);
        return mission;
    }

    private void Register(LevelMissionMessage record, AchievementMissionData row)
    {
        if (gameData.GetKPIConfig(row.Type) is not { } kpi)
        {
            EngineLog.Error($"KPI type: {row.Type} not exist now");
            return;
        }

        // A record past the last stage aims at that stage: the column need not have a value beyond it.
        int lastStage = row.MaxLevel - 1;
        // With a MaxLevel of 3 the last stage is 2: a record at level 1 aims at value 1, and one
        // at level 3 aims at value 2.
        long last = row.TargetValues.GetValue(lastStage);
        long current = row.TargetValues.GetValue(Math.Min(record.Level, lastStage));
        // The last target goes before the current one; both are long, so swapping them would still
        // compile.
        objectiveManager.AddObjective(new LevelMission(record, kpi.Type, kpi.Operation, kpi.Function, last, current));
    }

    private void HandleAvatarMissionCompleted()
    {
        CommitState();
        CommitPlayer();
        CommitInventory();
    }

    /// <summary>Replaces the daily missions, claimed or not.</summary>
    private void ResetDailyMission()
    {
        // Old objectives are looked up by their record, so they must be removed before the
        // dictionary is replaced; afterwards those records could no longer be reached from state.
        foreach (var record in state.DailyMissions.Values)
        {
            if (objectiveManager.FindWithTag(record) is { } objective)
                objectiveManager.RemoveObjective(objective);
        }

        state.DailyMissions = GenerateDailyMissions();
        BeginDailyMissions();
    }

    /// <summary>
    /// Draws one mission from each group that has rows: groups of 4, 0 and 2 give two missions. The
    /// filter is needed because an empty group has no element to index. ToDictionary throws on a
    /// repeated key, so two groups must not yield the same id.
    /// </summary>
    private Dictionary<int, MissionMessage> GenerateDailyMissions() =>
        gameData.dailyMissionGroupDictionary.Values
            .Where(group => group.Count > 0)
            .Select(group => group[random.Next(group.Count)].MissionID)
            .ToDictionary(id => id, id => new MissionMessage { MissionID = id });
}
