/*
 * Checks which collision and trigger events reach the listeners while coins meet slabs. Slab, Coin
 * and Game come from PhysicsFixture. The nested Listener writes enters, exits and hits into Heard
 * as words and only counts the stays, so a test can compare the order of events in one place and
 * the number of steps in the other.
 */
namespace Tessera.Engine.Tests.Physics;

public sealed class ContactEventTests : PhysicsFixture
{
    [Fact]
    public void Both_sides_hear_a_collision_once_however_long_it_lasts()
    {
        var target = Slab(Vector3.Zero, new Vector3(4, 2, 4));
        target.Add(new RigidBody { IsKinematic = true });
        var coin = Coin(new Vector3(0, 4, 0));
        var (onTarget, onCoin) = (target.Add<Listener>(), coin.SceneObject.Add<Listener>());

        Game.RunUntil(() => coin.IsSleeping);
        Game.Run(1);
        // Waking a coin that still rests on the slab must not count as a new collision.
        coin.WakeUp();
        Game.Run(0.2);

        Assert.Equal(["hit coin"], onTarget.Heard);
        Assert.Equal(["hit slab"], onCoin.Heard);
    }

    [Fact]
    public void A_trigger_holds_a_body_that_was_placed_inside_and_sleeps_until_it_leaves()
    {
        var zone = Slab(Vector3.Zero, new Vector3(4), isTrigger: true).Add<Listener>();
        var coin = Coin(new Vector3(0, 0.08f, 0));
        Game.Run(2);
        Assert.True(coin.IsSleeping);
        // One stay for every step since the start shows that the zone goes on reporting a coin
        // that has fallen asleep.
        Assert.Equal(Game.App.Physics.StepCount, zone.Stays);

        // The zone reaches only 2 units from the centre, so this takes the coin well outside.
        coin.Transform.Position = new Vector3(9, 1, 0);
        Game.Run(0.1);

        Assert.Equal(["enter coin", "exit coin"], zone.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stay_listener_that_joins_either_side_of_an_overlap_hears_every_later_step(bool onTrigger)
    {
        var zone = Slab(Vector3.Zero, new Vector3(4), isTrigger: true);
        var coin = Coin(new Vector3(0, 0.08f, 0)).SceneObject;
        Game.Run(0.5);

        var listener = (onTrigger ? zone : coin).Add<Listener>();
        // Taken before the next run, so the difference below counts just the steps after the
        // listener joined.
        long joined = Game.App.Physics.StepCount;
        Game.Run(0.5);

        Assert.Equal(Game.App.Physics.StepCount - joined, listener.Stays);
    }

    [Fact]
    public void A_body_that_is_put_away_raises_no_exit_and_enters_anew_when_it_is_back()
    {
        var zone = Slab(Vector3.Zero, new Vector3(4), isTrigger: true).Add<Listener>();
        var coin = Coin(new Vector3(0, 0.08f, 0)).SceneObject;
        Game.Run(0.1);

        // Off and on again with no step in between: the zone hears no exit, but the overlap begins
        // anew with a second enter.
        coin.SetActive(false);
        coin.SetActive(true);
        Game.Run(0.1);

        Assert.Equal(["enter coin", "enter coin"], zone.Heard);
    }

    [Fact]
    public void A_thin_trigger_notices_a_body_that_crosses_it_within_one_step()
    {
        var zone = Slab(new Vector3(0, 5, 0), new Vector3(4, 0.01f, 4), isTrigger: true).Add<Listener>();
        // At 50 units a second the coin passes the 0.01 thickness in 0.0002 s, so its positions
        // before and after a step can both lie outside the slab.
        Coin(new Vector3(0, 7.5f, 0)).Velocity = new Vector3(0, -50, 0);

        Game.Run(0.5);

        Assert.Equal(["enter coin", "exit coin"], zone.Heard);
    }

    [Fact]
    public void A_listener_may_put_a_body_away_and_later_triggers_then_hear_nothing_of_it()
    {
        // Both zones cover the same space. This one deactivates each coin in its enter event, so
        // the other must not hear of the coins, and neither zone hears an exit.
        var outlet = Slab(Vector3.Zero, new Vector3(4), isTrigger: true).Add(new Listener { PutsAway = true });
        var other = Slab(Vector3.Zero, new Vector3(4), isTrigger: true).Add<Listener>();
        Coin(new Vector3(-1, 1, 0));
        Coin(new Vector3(1, 1, 0));

        Game.Run(0.2);

        Assert.Equal(["enter coin", "enter coin"], outlet.Heard);
        Assert.Empty(other.Heard);
    }

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public bool PutsAway { get; init; }

        public void OnCollisionEnter(Collider other) => Heard.Add($"hit {other.SceneObject}");

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.SceneObject}");
            // Without PutsAway this sets an active object active, which leaves it as it is.
            other.SceneObject.SetActive(!PutsAway);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject}");
    }
}
