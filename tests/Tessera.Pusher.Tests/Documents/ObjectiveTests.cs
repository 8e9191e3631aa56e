/*
 * Drives an ObjectiveManager with reported events and watches the missions registered in it. A
 * report passes through the mission's value operation, then its complete function decides whether
 * the mission is done. A finished mission can no longer be found by its tag, and that is how the
 * tests see that it left the list.
 */
namespace Tessera.Pusher.Tests.Documents;

public sealed class ObjectiveTests
{
    private const KPIType Starts = KPIType.StartGameAmount;

    private readonly ObjectiveManager manager = new();

    /// <summary>
    /// With Add, reports of 4 reach 12 at the third, and the fourth no longer counts because the
    /// mission has left. Greater needs more than 10, so the report of 10 does not complete it and 3
    /// replaces it. OverTop keeps the highest report, and EqualOverwrite ignores 9 because it is
    /// not the target.
    /// </summary>
    [Theory]
    [InlineData(KPIValueOperation.Add, KPICompleteFunction.GreaterEqual, new[] { 4, 4 }, 8, false)]
    [InlineData(KPIValueOperation.Add, KPICompleteFunction.GreaterEqual, new[] { 4, 4, 4, 4 }, 12, true)]
    [InlineData(KPIValueOperation.Overwrite, KPICompleteFunction.Greater, new[] { 10, 3 }, 3, false)]
    [InlineData(KPIValueOperation.OverTop, KPICompleteFunction.Never, new[] { 5, 17, 3 }, 17, false)]
    [InlineData(KPIValueOperation.EqualOverwrite, KPICompleteFunction.Equal, new[] { 9 }, 0, false)]
    [InlineData(KPIValueOperation.EqualOverwrite, KPICompleteFunction.Equal, new[] { 9, 10 }, 10, true)]
    public void Reports_move_a_mission_towards_a_target_of_ten(
        KPIValueOperation operation, KPICompleteFunction function, int[] reports, int value, bool completed)
    {
        var record = new MissionMessage();
        manager.AddObjective(new Mission(record, Starts, operation, function, 10));
        foreach (int report in reports)
            manager.PostEvent(Starts, report);

        Assert.Equal((value, completed), (record.CurrentValue, record.State == MissionState.Completed));
        Assert.Equal(completed, manager.FindWithTag(record) is null);
    }

    [Fact]
    public void Stages_complete_first_then_whole_missions_leave_the_list_before_their_actions_run()
    {
        List<string> heard = [];
        var (first, second) = (Always(), Always());
        var staged = new LevelMission(
            new LevelMissionMessage(), Starts, KPIValueOperation.Add, KPICompleteFunction.GreaterEqual, 100, 1);
        // If finished missions were removed one at a time, between their callbacks, the second
        // would still be found here and "too early" would be heard.
        first.MissionCompleted += () => heard.Add(manager.FindWithTag(second.Tag) is null ? "first" : "too early");
        second.MissionCompleted += () => heard.Add("second");
        staged.CurrentLevelMissionCompleted += () => heard.Add("stage");
        manager.ObjectiveStateChanged += () => heard.Add("changed");
        manager.AddObjective(first);
        manager.AddObjective(second);
        manager.AddObjective(staged);

        manager.PostEvent(Starts, 1);
        manager.PostEvent(Starts, 1);

        Assert.Equal(["stage", "first", "second", "changed"], heard);
        // These missions count Score and only Starts was posted, so they complete without their
        // value moving.
        Assert.Equal(0, first.CurrentValue);
        Assert.Same(staged, manager.FindWithTag(staged.Tag));

        static Mission Always() =>
            new(new MissionMessage(), KPIType.Score, KPIValueOperation.Add, KPICompleteFunction.Always, 0);
    }
}
