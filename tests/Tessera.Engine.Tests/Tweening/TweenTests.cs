/*
 * Checks that tweens stay exact when frames are long, and how they end. The tests build tweens on
 * one shared node or on plain delays, advance the app by fixed steps and compare positions with
 * values worked out by hand. Frames are often longer than the tweens' own steps, so time left over
 * from one step has to be carried into the next.
 */
namespace Tessera.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly Transform node = new SceneObject("Node").Transform;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_leads_from_zero_to_one_without_a_jump()
    {
        // Step is left out because it jumps by design. The others may change by less than 0.02
        // between neighbouring thousandths.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void A_sequence_starts_each_step_where_the_last_ended_and_loses_no_time()
    {
        List<string> calls = [];
        var tween = Tween.Sequence(
                node.TweenLocalX(10, 0.1f),
                Tween.Call(() => calls.Add("between")),
                Tween.Together(node.TweenLocalX(20, 0.2f), node.TweenScale(3, 0.1f).After(0.2f)))
            .OnComplete(() => calls.Add("done"));

        game.Step(3, 0.0667f);
        // 0.2 seconds have passed: 0.1 took x to 10, and the other 0.1 is half the way from 10 to
        // 20. Dropping the surplus of the second frame would leave x near 13.3.
        Assert.Equal(15, node.LocalPosition.X, 0.01f);
        Assert.Equal(Vector3.One, node.LocalScale);

        game.Await(tween.Completion);
        Assert.Equal((20, 3), (node.LocalPosition.X, node.LocalScale.X));
        Assert.Equal(["between", "done"], calls);
    }

    [Fact]
    public void Loops_keep_time_however_long_the_frames_are()
    {
        int ticks = 0;
        Tween.Sequence(Tween.Delay(0.03f), Tween.Call(() => ticks++)).Loop();
        // A loop that takes no time could repeat for ever within one frame; the test only ends if
        // it does not.
        Tween.Call(null).Loop();
        node.TweenLocalX(8, 0.8f).Yoyo();

        game.Step(10, 0.1f);

        // One second holds 33 whole rounds of 0.03, three or four per frame. The yoyo has turned
        // at 0.8 and come back for 0.2, from 8 to 6.
        Assert.Equal(33, ticks);
        Assert.Equal(6, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause()
    {
        Time.Scale = 0;
        var paused = Tween.Delay(0.1f);
        var running = Tween.Delay(0.1f).InRealTime();

        game.Run(0.2);

        Assert.Equal((true, false), (paused.IsRunning, running.IsRunning));
    }

    [Fact]
    public void A_tween_that_is_killed_orphaned_or_throws_never_completes()
    {
        // In order: killed by hand, a sequence whose second step needs the destroyed node, tied to
        // the node's activity, and throwing from its callback. Only the last logs an error.
        Tween[] tweens =
        [
            Tween.Delay(0.1f),
            Tween.Sequence(Tween.Delay(0.1f), node.TweenScale(2, 0.1f)),
            Tween.Delay(0.1f).During(node.SceneObject.WhileActive),
            Tween.Value(0, 1, 0.1f, _ => throw new InvalidOperationException()),
        ];
        // ToList runs the query now. Left lazy, the callbacks would be attached only after the
        // tweens had ended.
        var waits = tweens.Select(tween => tween.OnComplete(() => Assert.Fail("completed")).Completion).ToList();

        tweens[0].Kill();
        node.SceneObject.Destroy();
        game.Run(0.5);

        Assert.All(waits, wait => Assert.True(wait.IsCanceled));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_spin_takes_the_whole_way_and_a_punch_comes_home()
    {
        node.LocalPosition = Vector3.UnitY;
        node.TweenLocalSpin(new Vector3(0, 740, 0), 1);
        node.PunchPosition(Vector3.One, 1);

        game.Step(5, 0.05f);
        // A quarter of 740 degrees is 185. The shortest way to the same pose is 20 degrees and
        // would give 5.
        Assert.Equal(185, node.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(0.75f, node.LocalPosition.X, 0.01f);

        game.Run(1);
        // 740 less two full turns is 20.
        Assert.Equal(20, node.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(Vector3.UnitY, node.LocalPosition);
    }
}
