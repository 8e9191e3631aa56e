/*
 * Follows particle effects from spawning or first enable until they are hidden or returned to
 * their pool. The game and a pool made from the board effects template are shared by the tests,
 * which attach the components under test, let game time pass and look at particle counts and
 * active states. Where the time scale is zero, effects have to run on real time.
 */
using Tessera.Pusher.Scenes.Effects;

namespace Tessera.Pusher.Tests.Presentation;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessApp game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the pool is
    /// instantiated in it.
    /// </summary>
    private readonly ParticlePool pool = BoardEffects.Pool.Instantiate().Require<ParticlePool>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_board_effect_shows_and_goes_back_to_the_pool_even_when_its_carrier_is_hidden()
    {
        var coin = new SceneObject("Coin");
        // ToList creates each effect once; enumerating the query again would spawn a second set.
        var effects = BoardEffects.All.Select(effect => pool.CreateFx(coin.Transform, effect)!).ToList();
        effects.ForEach(effect => effect.Require<ParticleDestroyer>().InitInstance());

        game.Run(0.1);
        Assert.All(effects, effect => Assert.True(effect.Require<ParticleSystem>().Count > 0));

        // Hiding the coin hides the effects under it as well, and their return must still come
        // due.
        coin.SetActive(false);
        game.Run(2);
        Assert.All(effects, effect => Assert.True(effect.Transform.IsWithin(pool.Transform) && !effect.ActiveSelf));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_effect_is_returned_once_for_each_spawn_and_a_fixed_stock_runs_out()
    {
        var spark = new Template("Spark", copy => copy.Add(new ParticleDestroyer { duration = 1 }));
        // With a fixed stock of 1, a second request gets null while the first effect is out.
        pool.RegisterTemplate(spark, 1);
        var effect = pool.CreateFx(spark)!;
        var destroyer = effect.Require<ParticleDestroyer>();
        Assert.Null(pool.CreateFx(spark));

        destroyer.InitInstance();
        game.Run(0.6);
        // The second call restarts the countdown of 1 second: 1.2 seconds after the first call,
        // only 0.6 have counted.
        destroyer.InitInstance();
        game.Run(0.6);
        Assert.True(effect.ActiveSelf);

        // An early return also ends the running countdown. The same effect goes out again without
        // InitInstance and is still active 2 seconds later.
        destroyer.DestroyInstance();
        Assert.Same(effect, pool.CreateFx(spark));
        game.Run(2);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void An_effect_that_only_hides_goes_home_in_real_time()
    {
        var home = new SceneObject("Home").Transform;
        var effect = new SceneObject("Glow");
        // With onlyDisable the effect is hidden and moved under its parentNode; realTime lets the
        // half second pass at a time scale of zero.
        effect.Add(new ParticleDestroyer { duration = 0.5f, onlyDisable = true, realTime = true, parentNode = home });
        Time.Scale = 0;

        game.Run(0.6);

        Assert.Equal((false, home), (effect.ActiveSelf, effect.Transform.Parent));
    }

    [Fact]
    public void An_effect_plays_from_its_first_enable_and_through_a_pause()
    {
        var fx = NewFountain();
        fx.SceneObject.Add<ParticlePalyOnEnable>();
        fx.SceneObject.Add<ParticleRealTimeEmiter>();
        Time.Scale = 0;

        game.Run(0.2);

        Assert.True(fx.Count > 0);
    }

    [Fact]
    public void A_smooth_stop_lets_the_particles_live_and_a_new_play_calls_it_off()
    {
        var fx = NewFountain();
        fx.SceneObject.Add(new ParticleSmoothStop { fx = fx, scheduleTime = 1 });
        ParticlePlayer.PlaySmoothFx(fx);
        ParticlePlayer.StopSmoothFx(fx);
        // Playing again cancels the stop due after 1 second, so the effect is still running 2
        // seconds later.
        ParticlePlayer.PlaySmoothFx(fx);
        game.Run(2);

        ParticlePlayer.StopSmoothFx(fx);
        // After 0.2 seconds emission has ended but particles are left; after 1.2 the scheduled
        // second is over and the object is hidden.
        game.Run(0.2);
        Assert.True(fx.Count > 0 && !fx.IsEmitting);
        game.Run(1);
        Assert.False(fx.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_bound_trigger_shows_its_effect_for_the_full_delay_each_time()
    {
        var fx = NewFountain();
        var model = new { Burst = new AnimatorTrigger() };
        var view = new SceneObject("View");
        view.Add(new DataContext { Source = model });
        view.Add(new ParticlePlayBinder { sourcePath = "Burst", fx = fx, isUseDelayTime = true, delayTime = 1 });
        game.Step(2);
        Assert.False(fx.SceneObject.ActiveSelf);

        // The triggers come at 0 and 0.7 seconds. At 1.4 the first delay has run out, yet the
        // effect still shows, because the second trigger moved the end to 1.7; at 1.8 it is
        // hidden.
        for (int i = 0; i < 2; i++)
        {
            model.Burst.SetTrigger();
            game.Run(0.7);
            Assert.True(fx.Count > 0);
        }

        game.Run(0.4);
        Assert.False(fx.SceneObject.ActiveSelf);
    }

    private static ParticleSystem NewFountain() =>
        new SceneObject("Fountain").Add(new ParticleSystem { PlayOnEnable = false, Loops = true, Rate = 50 });
}
