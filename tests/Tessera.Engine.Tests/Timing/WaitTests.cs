/*
 * Checks when awaited waits, R3 timers, routines and background work resume relative to the frames
 * of a headless app. The After helper awaits a wait and then adds its name to the shared list, so
 * the list records both what finished and in which order. Time moves only when a test calls Step,
 * Run or Await on the app, which makes the frame counts exact.
 */
using R3;

namespace Tessera.Engine.Tests.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly List<string> done = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_real_time_passes_at_time_scale_zero()
    {
        Time.Scale = 0;
        After(Wait.Seconds(0.5), "game").Forget();
        After(Wait.RealSeconds(0.5), "real").Forget();
        Observable.Timer(TimeSpan.FromSeconds(0.6)).Subscribe(_ => done.Add("game stream"));
        Observable.Timer(TimeSpan.FromSeconds(0.6), Streams.RealTime).Subscribe(_ => done.Add("real stream"));

        game.Run(0.45);
        Assert.Empty(done);
        game.Run(1);
        Assert.Equal(["real", "real stream"], done);

        Time.Scale = 1;
        // No game time passed before this, so the waits of 0.5 and 0.6 seconds still had their
        // full length to go, and 0.65 covers both.
        game.Run(0.65);
        Assert.Equal(["real", "real stream", "game", "game stream"], done);
    }

    [Fact]
    public void A_finished_wait_goes_on_at_once_and_a_nested_routine_costs_no_extra_frame()
    {
        async Task Outer()
        {
            await After(Wait.Until(() => true), "now");
            await After(Wait.NextFrame(), "next");
            await After(Wait.EndOfFrame(), "end");
            await After(Wait.NextFrame(), "later");
        }

        game.Step();
        Outer().Forget();
        // A condition that already holds completes without suspending, so the name is there before
        // any frame runs.
        Assert.Equal(["now"], done);
        game.Step();
        // One frame carries the routine through two nested calls. It then waits for another frame,
        // so "later" is absent.
        Assert.Equal(["now", "next", "end"], done);
    }

    [Fact]
    public void A_routine_ends_quietly_with_its_object_but_a_failure_is_logged()
    {
        var owner = new SceneObject("Owner");
        var tied = Routine.Start(token => After(Wait.Seconds(0.1, token), "tied"), owner.WhileActive);
        Routine.Start(token => After(Wait.Seconds(0.1, token), "stopped")).Stop();
        Routine.Start(async token =>
        {
            await Wait.NextFrame(token);
            throw new InvalidOperationException("broken");
        });

        // Deactivating cancels the token for good: activating the object again does not revive the
        // routine.
        owner.SetActive(false);
        owner.SetActive(true);
        game.Run(1);

        Assert.Empty(done);
        Assert.False(tied.IsRunning);
        // Exactly one error is expected, so the two cancelled routines must log nothing.
        Assert.Contains("broken", Assert.Single(game.Errors).Text);
    }

    [Fact]
    public void Background_work_completes_on_the_main_thread_in_the_next_frame()
    {
        async Task<int> ThreadAfterWork()
        {
            await game.App.Background.Run(() => 0);
            return Environment.CurrentManagedThreadId;
        }

        var routine = ThreadAfterWork();
        // Even if the work has already finished, its result is delivered only during a frame, and
        // none has run yet.
        Assert.False(routine.IsCompleted);
        game.Step();

        Assert.True(routine.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, game.Await(routine));
    }

    private async Task After(Wait wait, string name)
    {
        await wait;
        done.Add(name);
    }
}
