/*
 * Pins down how the event bus registers listeners, dispatches at once through TriggerEvent and
 * defers through QueueEvent until a frame runs. The listeners append to one shared list, so its
 * content and order show who was called. The app is created before the bus, and each test has its
 * own pair.
 */
namespace Tessera.Pusher.Tests.Foundation;

public sealed class EventManagerTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly EventManager bus = new SceneObject("Bus").Add<EventManager>();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_listener_hears_its_exact_class_once_however_often_it_was_added()
    {
        bus.AddListener<Ping>(First);
        bus.AddListener<Ping>(First);
        bus.AddListenerOnce<Ping>(First);

        // Three registrations leave one, so each Ping is heard once. The derived LoudPing is not
        // delivered to a Ping listener, and the later one-shot registration does not turn the
        // permanent one into a one-shot, since the second Ping is still heard.
        Trigger(new Ping(), new LoudPing(), new Ping());
        bus.RemoveListener<Ping>(First);
        Trigger(new Ping());

        Assert.Equal(["first", "first"], heard);
    }

    [Fact]
    public void A_dispatch_calls_those_who_listened_when_it_began()
    {
        // Changes the listeners in the middle of a dispatch: First, though removed here, still
        // hears the current event, while Second has to wait for the next one.
        bus.AddListenerOnce<Ping>(_ =>
        {
            bus.RemoveListener<Ping>(First);
            bus.AddListenerOnce<Ping>(Second);
        });
        bus.AddListener<Ping>(First);

        Trigger(new Ping());
        Assert.Equal(["first"], heard);

        Trigger(new Ping(), new Ping());
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void An_event_queued_during_delivery_waits_one_more_frame()
    {
        // Without a listener for its class an event is refused rather than queued.
        Assert.False(bus.QueueEvent(new Ping()));
        bus.AddListener<Ping>(First);
        // Queues the event again from inside its delivery, only once, so First hears two in total
        // however many frames follow.
        bus.AddListenerOnce<Ping>(ping => bus.QueueEvent(ping));
        bus.QueueEvent(new Ping());

        game.Step();
        Assert.Single(heard);
        game.Step(3);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_disabled_bus_is_not_found_and_forgets_its_listeners_entirely()
    {
        bus.AddListener<Ping>(First);
        bus.SceneObject.SetActive(false);
        Assert.Null(EventManager.Instance);
        Assert.Equal("Can not find EventManager instance", Assert.Single(game.Log).Text);

        bus.SceneObject.SetActive(true);
        // If the bus still remembered First as registered, this add would be ignored as a
        // duplicate and nothing would be heard.
        EventManager.Instance!.AddListener<Ping>(First);
        Trigger(new Ping());
        Assert.Single(heard);
    }

    [Fact]
    public void A_component_stops_listening_when_it_is_destroyed()
    {
        var owner = new SceneObject("Owner").Add<DataContext>();
        owner.Listen<Ping>(First);
        Trigger(new Ping());
        owner.SceneObject.Destroy();
        // Lets a frame pass so that the destruction has taken effect before the second event.
        game.Step();
        Trigger(new Ping());

        Assert.Single(heard);
    }

    private void Trigger(params IGameEvent[] events) => Array.ForEach(events, bus.TriggerEvent);

    private void First(Ping ping) => heard.Add("first");

    private void Second(Ping ping) => heard.Add("second");

    private class Ping : IGameEvent;

    private sealed class LoudPing : Ping;
}
