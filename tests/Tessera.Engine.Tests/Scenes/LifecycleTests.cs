/*
 * Checks when component callbacks run and how scenes load, swap, fail and quit. Probe components
 * write each callback to a shared list, and AssertCalls compares that list with the expected order
 * and then empties it, so each check covers what happened since the last one. Many steps pass zero
 * seconds, which runs a frame without a physics step and keeps "step" out of the list.
 */
namespace Tessera.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_template_is_created_whole_and_then_follows_the_frame_order()
    {
        var copy = new Template("Pair", root =>
        {
            root.Add(new Probe("a", calls));
            root.Child("Child").Add(new Probe("b", calls));
            // No callback may run while the template is being built; afterwards the whole tree is
            // created before any of it is enabled.
            Assert.Empty(calls);
        }).Instantiate();
        AssertCalls("a.create b.create a.enable b.enable");

        // Destroying waits for the frame's end, so the copy still starts and runs one full frame.
        // The 0.021 s is just over one physics step of 0.02 s, which gives a single "step".
        copy.Destroy();
        Assert.True(copy.IsAlive);
        game.Step(seconds: 0.021f);

        AssertCalls("a.start b.start a.step b.step a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy");
        Assert.False(copy.IsAlive);
        Assert.Empty(game.App.Scenes.Roots);
    }

    [Fact]
    public void A_component_below_an_inactive_parent_waits_and_starts_only_once()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var probe = parent.Child("Child").Add(new Probe("a", calls));
        game.Step(seconds: 0);
        AssertCalls("");

        // Leaving the inactive parent is what makes the probe active, so its first create and
        // enable come from this line.
        probe.Transform.SetParent(null);
        game.Step(seconds: 0);
        probe.Enabled = false;
        game.Step(seconds: 0);
        probe.Enabled = true;
        game.Step(seconds: 0);

        // The second enable is followed by a frame and no second start.
        AssertCalls("a.create a.enable a.start a.frame a.late a.disable a.enable a.frame a.late");
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("Broken").Add<Thrower>();
        new SceneObject("Sound").Add(new Probe("a", calls));

        game.Step();

        // The broken object was added first, yet the probe added after it still gets its frame.
        Assert.Contains("a.frame", calls);
        Assert.Contains("broken", Assert.Single(game.Errors).Text);
    }

    [Fact]
    public void An_asynchronous_load_holds_until_allowed_and_spares_the_survivors()
    {
        var scenes = game.App.Scenes;
        scenes.Register("Next", () => new SceneObject("New"));
        var (old, kept) = (new SceneObject("Old"), new SceneObject("Kept") { SurvivesSceneLoad = true });

        var load = scenes.LoadAsync("Next");
        load.AllowActivation = false;
        game.Step(5);
        // A load that is ready but not allowed in stays at 0.9, and the old scene lives on.
        Assert.Equal((0.9f, true), (load.Progress, old.IsAlive));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive, kept.IsAlive));
        Assert.NotNull(scenes.FindObject("New"));
    }

    [Fact]
    public void A_scene_made_in_parts_stays_out_of_sight_and_comes_in_whole_after_its_last_part()
    {
        var scenes = game.App.Scenes;
        var (old, kept) = (new SceneObject("Old"), new SceneObject("Kept") { SurvivesSceneLoad = true });
        List<string> seen = [];
        scenes.Register("Next", Parts);

        var load = scenes.LoadAsync("Next");
        List<float> progress = [];
        for (int frame = 0; frame < 3; frame++)
        {
            // Each frame resumes the iterator once: the first runs to the yield of 0.25, the
            // second to 0.6, and the third runs the last part and brings the scene in.
            game.Step(seconds: 0);
            progress.Add(load.Progress);
            seen.Add($"between: {Names()}");
        }

        // A yielded fraction is scaled by 0.9, leaving the rest for the entry, so 0.25 shows as
        // 0.225.
        Assert.Equal([0.9f * 0.25f, 0.9f * 0.6f, 1], progress);
        // While a part runs, the roots are the survivors and the new objects, without the old
        // scene. Between parts the old scene is back and the new objects are hidden.
        string[] expected =
        [
            "between: Old Kept", "part 2: Kept First", "between: Old Kept", "part 3: Kept First Second",
            "between: Kept First Second",
        ];
        Assert.Equal(expected, seen);
        Assert.False(old.IsAlive);
        // Although "First" was made two frames earlier, its probe hears nothing until the last
        // part is done, and then goes through create and enable together with the second probe.
        AssertCalls("a.create b.create a.enable b.enable a.start b.start a.frame b.frame a.late b.late");

        IEnumerable<float> Parts()
        {
            new SceneObject("First").Add(new Probe("a", calls));
            yield return 0.25f;
            seen.Add($"part 2: {Names()}");
            new SceneObject("Second").Add(new Probe("b", calls));
            yield return 0.6f;
            seen.Add($"part 3: {Names()}");
        }

        string Names() => string.Join(' ', scenes.Roots.Select(root => root.SceneObject.Name));
    }

    [Fact]
    public void A_scene_that_comes_in_after_long_frames_owes_no_physics_steps_for_them()
    {
        var scenes = game.App.Scenes;
        scenes.Register("Next", () => new SceneObject("New").Add(new Probe("a", calls)));
        var load = scenes.LoadAsync("Next");
        load.AllowActivation = false;
        game.Step(seconds: 0.05f);
        load.AllowActivation = true;
        game.Step(seconds: 0.1f);
        // The two frames lasted 0.15 s, enough for seven steps of 0.02 s, but the new scene gets
        // none of them.
        AssertCalls("a.create a.enable a.start a.frame a.late");

        // The frame that brought the scene in was long, and the next one is taken for a usual one.
        game.Step(seconds: 0.5f);
        AssertCalls("a.frame a.late");
        Assert.Equal(HeadlessApp.FrameSeconds, game.App.Time.Delta, 1e-6f);

        game.Step(seconds: 0.5f);
        // Half a second would be 25 steps; catching up stops at five, so a slow frame does not
        // make the next one slower still.
        AssertCalls("a.step a.step a.step a.step a.step a.frame a.late");
    }

    [Fact]
    public void A_part_that_throws_is_logged_and_the_scene_comes_in_with_what_stands()
    {
        var scenes = game.App.Scenes;
        scenes.Register("Next", Parts);

        var load = scenes.LoadAsync("Next");
        // The first frame makes the part that stands and the second throws. The scene comes in on
        // the third, which is why the probe has a single frame.
        game.Step(3, seconds: 0);

        Assert.True(load.IsDone);
        Assert.NotNull(scenes.FindObject("First"));
        Assert.Contains("broken", Assert.Single(game.Errors).Text);
        AssertCalls("a.create a.enable a.start a.frame a.late");

        IEnumerable<float> Parts()
        {
            new SceneObject("First").Add(new Probe("a", calls));
            yield return 0.5f;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_scene_in_the_making_that_another_load_replaces_is_dropped_unheard()
    {
        var scenes = game.App.Scenes;
        SceneObject? made = null;
        scenes.Register("Next", Parts);
        scenes.Register("Other", () => new SceneObject("Other"));

        scenes.LoadAsync("Next");
        // Runs the first part only, so the object exists but its scene has not come in when the
        // other load replaces it.
        game.Step(seconds: 0);
        scenes.Load("Other");
        game.Step(seconds: 0);

        Assert.False(made!.IsAlive);
        Assert.Equal(["Other"], scenes.Roots.Select(root => root.SceneObject.Name));
        // The probe was never created as far as callbacks go, so it must not hear a disable or
        // destroy either.
        AssertCalls("");

        IEnumerable<float> Parts()
        {
            made = new SceneObject("First");
            made.Add(new Probe("a", calls));
            yield return 0.5f;
            new SceneObject("Second");
        }
    }

    [Fact]
    public void Quitting_pauses_first_and_leaves_nothing_for_the_next_app()
    {
        var counter = new AppLocal<int>(() => 1) { Value = 5 };
        new SceneObject("Object").Add(new Probe("a", calls));
        // Drops the create and enable calls, leaving those of the shutdown. No frame has run, so
        // there is no start.
        calls.Clear();

        game.Restart();

        AssertCalls("a.pause a.quit a.disable a.destroy");
        // The value of 5 belonged to the app that quit; the new app gets a fresh 1 from the
        // factory.
        Assert.Equal(1, counter.Value);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_only_when_asked()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 2, 3), new(0, 90, 0), new(2));
        var child = new SceneObject("Child").Transform;
        (child.Position, child.EulerAngles) = (new(3, 2, 3), new(-30, 10, 400));

        child.SetParent(parent);
        AssertNear(new(3, 2, 3), child.Position);
        // The child is 2 along world x from the parent. A yaw of 90 degrees makes that the
        // parent's z, and the scale of 2 halves it to 1.
        AssertNear(new(0, 0, 1), child.LocalPosition);
        // Angles read back within a full turn: -30 as 330 and 400 as 40.
        AssertNear(new(330, 10, 40), child.EulerAngles);
        AssertNear(Vector3.One, child.WorldScale);

        parent.Position += Vector3.UnitY;
        AssertNear(new(3, 3, 3), child.Position);

        child.SetParent(null, keepWorldPose: false);
        // Without keeping the world pose, the local position of (0, 0, 1) is simply read as a
        // world position.
        AssertNear(new(0, 0, 1), child.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    /// <summary>
    /// Takes the expected calls as one string parted by spaces; an empty string means that none
    /// were made.
    /// </summary>
    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Holds the test's own list, not a copy, so probes in different objects write into one common
    /// order. The pause entry does not tell pausing from resuming.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnEnable() => calls.Add($"{name}.enable");
        protected override void OnStart() => calls.Add($"{name}.start");
        protected override void OnPhysicsStep() => calls.Add($"{name}.step");
        protected override void OnFrame() => calls.Add($"{name}.frame");
        protected override void OnLateFrame() => calls.Add($"{name}.late");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");
        protected override void OnApplicationPause(bool paused) => calls.Add($"{name}.pause");
        protected override void OnApplicationQuit() => calls.Add($"{name}.quit");
    }
}
