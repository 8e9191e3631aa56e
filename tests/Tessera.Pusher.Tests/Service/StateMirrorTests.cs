/*
 * Checks that cells created after the state has arrived start from that state instead of waiting
 * for a later push.
 */
namespace Tessera.Pusher.Tests.Service;

public sealed class StateMirrorTests : IDisposable
{
    private readonly HeadlessApp game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Cells_built_after_a_push_take_up_the_level_states_and_avatar_missions_already_there()
    {
        var tables = GameDataSet.Instance;
        tables.Init();
        // A level and a mission are put into the tables under known ids, so the state has matching
        // rows to refer to.
        var level = tables.levelDataDictionary[3] = new LevelData { LevelID = 3 };
        const int missionID = 9;
        tables.avatarMissionDic[missionID] = new AvatarMissionData { MissionID = missionID };
        var state = new State();
        state.LevelStates[level.LevelID] = new() { LevelID = level.LevelID, UnlockState = LevelUnlockState.Unlock };
        state.AvatarMissions[missionID] = new MissionMessage { MissionID = missionID };
        var mirror = GameStateManager.Instance;
        // The state is read in before CreateInstance builds the cells. The other way round, the
        // test would pass through ordinary updates and prove nothing about construction.
        mirror.StateMsg.Deserialize(state.GetMessageBuffer());

        mirror.CreateInstance();

        Assert.Equal(LevelUnlockState.Unlock, mirror.LevelNodeDic[level.LevelID].ItemUnlockState);
        Assert.Equal(missionID, Assert.Single(mirror.AvatarMissionsItemModelList).ItemID);
        Assert.Same(mirror.AvatarMissionsItemModelList[0], mirror.GetAvatarMissionItem(missionID));
        Assert.Empty(game.Errors);
    }
}
