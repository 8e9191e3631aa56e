/*
 * Exercises two helpers that need no running app: a list that links the values of each key into a
 * chain, and a state machine whose changes wait for Update. Each test builds its helper by hand
 * and reads it back through its public calls.
 */
using Tessera.Pusher.Foundation.Dormant.StateMachines;

namespace Tessera.Pusher.Tests.Foundation.Dormant;

public sealed class DormantUtilityTests
{
    [Fact]
    public void A_chain_is_walked_from_its_newest_value()
    {
        var list = new GraphLinkList<string, int>(V: 1, E: 3);
        list.Add("a", 1);
        list.Add("b", 3);
        list.Add("a", 2);

        var values = new List<int>();
        // Ids act as links: the walk starts at the newest entry for "a", yields 2 and then 1, and
        // ends when the next id is -1, for which GetValueByID returns false.
        for (int id = list.GetFirstID("a"); list.GetValueByID(id, out int value); id = list.GetNextID(id))
            values.Add(value);
        Assert.Equal([2, 1], values);
        Assert.Equal(-1, list.GetFirstID("c"));
        Assert.Equal((-1, false), (list.GetNextID(3), list.GetValueByID(-1, out _)));
    }

    [Fact]
    public void A_pending_change_that_forbids_overwriting_wins_and_reaches_its_sub_state()
    {
        var moving = new CompositeState<int> { name = "Move" };
        moving.Init([new State<int> { name = "Walk" }, new State<int> { name = "Run" }], "Walk");
        var machine = new HierarchicalStateMachine<int>(0);
        machine.Init([new State<int> { name = "Idle" }, moving], "Idle");

        machine.ChangeState("Move::Run", overwrite: false);
        // This later request is dropped because the pending one forbids overwriting; the machine
        // stays in Idle until Update applies the change.
        machine.ChangeState("Idle");
        Assert.True(machine.In("Idle"));
        machine.Update();
        Assert.Equal("Move::Run", machine.currentState!.HierachicalName);
    }
}
