/*
 * Drives Animator and SkeletalAnimation on a root object, and checks the pose of its child "Card"
 * and the words that a Listener on the root has collected. Clips find the card by its name and
 * call the listener by method name. Time moves either through frames of the headless game or
 * through direct calls to Update with a chosen step. Most timings build on the one-second clip
 * from Marked.
 */
namespace Tessera.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly SceneObject root = new("Root");
    private readonly Transform card;
    private readonly Listener listener;

    public AnimatorTests()
    {
        card = root.Child("Card").Transform;
        listener = root.Add<Listener>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_opens_and_closes_in_a_pause_and_starts_over_when_reactivated()
    {
        var animator = root.Add(new Animator { Clock = AnimatorClock.Real }
            .State("Closed")
            .State(new AnimationClip("Open").Scale("Card", (0, 0.5f), (0.2f, 1, Ease.OutBack)))
            .State(new AnimationClip("Closing").Scale("Card", (0, 1), (0.2f, 0)))
            .Transition(Animator.AnyState, "Open", When.True("Open"))
            .Transition("Open", "Closing", When.False("Open"))
            .Transition("Closing", "Closed", When.Ended));
        // Scaled time now stands still, so only the animator's real clock can move the panel.
        Time.Scale = 0;

        animator.SetBool("Open", true);
        game.Run(0.3);
        Assert.Equal(Vector3.One, card.LocalScale);

        animator.SetBool("Open", false);
        // Half of the 0.2 s clip takes the scale from 1 to 0.5. The rounding absorbs what frame
        // lengths add.
        game.Run(0.1);
        Assert.Equal(("Closing", 0.5f), (animator.CurrentState, MathF.Round(card.LocalScale.X, 2)));
        // Now 0.25 s in, the clip is past its end, so the Ended transition leads to Closed, and
        // the scale stays at 0.
        game.Run(0.15);
        Assert.Equal(("Closed", 0), (animator.CurrentState, card.LocalScale.X));

        animator.SetBool("Open", true);
        game.Step();
        // Reactivation must reset the parameter as well as the state: were "Open" still true, the
        // transition from any state could fire again in the next step.
        root.SetActive(false);
        root.SetActive(true);
        game.Step();
        Assert.Equal("Closed", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_at_its_speed_with_every_event()
    {
        var animator = root.Add(new Animator().State("Idle").OnTrigger("Hit", Marked("Hit", loop: false), "Pace"));

        animator.SetFloat("Pace", 2);
        animator.SetTrigger("Hit");
        // At pace 2 the one-second clip lasts 0.5 s, so 0.55 s is enough to be back in Idle.
        game.Run(0.55);
        Assert.Equal("Idle", animator.CurrentState);

        // Another second would reveal a second play if the trigger had not been used up.
        game.Run(1);
        Assert.Equal("start middle end", listener.Heard);
    }

    /// <summary>
    /// Going forward, 2.2 s passes two whole rounds and the start of a third, ending at 0.2. Going
    /// backward, -0.7 s sends the start, wraps round to the end at 1, passes the middle at 0.5 and
    /// stops at 0.3.
    /// </summary>
    [Theory]
    [InlineData(2.2f, "start middle end start middle end start", 0.2f)]
    [InlineData(-0.7f, "start end middle", 0.3f)]
    public void A_loop_sends_the_events_that_a_long_step_passes(float seconds, string heard, float position)
    {
        root.Add(new Animator().State(Marked("Run", loop: true))).Update(seconds);

        Assert.Equal(heard, listener.Heard);
        Assert.Equal(position, card.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void An_event_that_hides_the_object_stops_the_clip()
    {
        // A step of 3 s covers three rounds, but the event at 0.2 deactivates the object, so
        // nothing after the first "start" may be heard.
        root.Add(new Animator().State(Marked("Run", loop: true).Event(0.2f, nameof(Listener.Hide)))).Update(3);

        Assert.Equal("start", listener.Heard);
    }

    [Fact]
    public void A_blend_leaves_from_the_present_pose()
    {
        var animator = root.Add(new Animator()
            .State(new AnimationClip("Low").Y("Card", (0, 2)))
            .State(new AnimationClip("High").Y("Card", (0, 4)))
            .Transition("Low", "High", 1, When.Equal("Floor", 1)));

        animator.SetInt("Floor", 1);
        // Halfway through the one-second blend, Y lies midway between 2 and 4. The next update
        // brings the total to 1.1 s, which completes it.
        animator.Update(0.5f);
        Assert.True(animator.IsInTransition);
        Assert.Equal(3, card.LocalPosition.Y, 0.001f);

        animator.Update(0.6f);
        Assert.Equal((false, 4), (animator.IsInTransition, card.LocalPosition.Y));
    }

    [Fact]
    public void A_skeleton_reports_each_clip_once_and_rests_hidden_while_not_valid()
    {
        var figure = root.Add(new SkeletalAnimation(Marked("In", loop: false), Marked("Out", loop: false)));
        List<string> ended = [];
        figure.Complete += name =>
        {
            ended.Add(name);
            // When "Out" itself completes, this assigns the name it already has, which must not
            // play the clip again.
            figure.AnimationName = "Out";
        };

        figure.AnimationName = "In";
        figure.Valid = false;
        game.Run(2);
        // False only if both parts are false: the card is hidden and no clip has been reported.
        Assert.False(card.SceneObject.ActiveSelf || ended.Count > 0);

        figure.Valid = true;
        game.Run(4);
        Assert.True(card.SceneObject.ActiveSelf);
        Assert.Equal(["In", "Out"], ended);
    }

    /// <summary>
    /// X runs from 0 to 1 in one second, so the card's position equals the clip time. The events
    /// are added out of order, which lets the tests show that they are sent in order of time.
    /// </summary>
    private static AnimationClip Marked(string name, bool loop) => new AnimationClip(name, loop)
        .X("Card", (0, 0), (1, 1))
        .Event(1, nameof(Listener.Hear), "end")
        .Event(0, nameof(Listener.Hear), "start")
        .Event(0.5f, nameof(Listener.Hear), "middle");

    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void Hear(string word) => Heard = $"{Heard} {word}".Trim();

        public void Hide() => SceneObject.SetActive(false);
    }
}
