/*
 * Runs particle systems in a headless game and compares their live counts with what rate, lifetime
 * and distance predict. The cases cover effects with child systems, pooled trails and paused time.
 */
namespace Tessera.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessApp game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_plays_stops_and_clears_with_the_systems_below_it()
    {
        var effect = new SceneObject("Effect");
        var burst = effect.Add(new ParticleSystem { Burst = 8, Duration = 0.1f, Life = 0.5f, PlayOnEnable = false });
        var smoke = effect.Child("Smoke")
            .Add(new ParticleSystem { Rate = 20, Loops = true, Life = 1, PlayOnEnable = false });

        burst.Play();
        // The burst's 8 particles live 0.5 s and are all still there. The smoke, started by its
        // parent, has emitted 20 × 0.42 = 8.4, so 8.
        game.Run(0.42);
        Assert.Equal((8, 8), (burst.Count, smoke.Count));

        game.Run(2);
        burst.Stop();
        Assert.False(burst.IsPlaying);
        Assert.InRange(smoke.Count, 19, 21);

        // Stop ends the emission but leaves live particles to age, so half a second later about
        // half of the 20 remain.
        game.Run(0.5);
        Assert.InRange(smoke.Count, 9, 11);

        burst.Clear();
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void A_pooled_trail_follows_its_emitter_but_not_the_jump_to_its_next_use()
    {
        var trail = new SceneObject("Trail").Add(new ParticleSystem { RatePerUnit = 2, Loops = true });
        game.Step(2);
        // Three units at 2 particles per unit give 6.
        trail.Transform.Position = new Vector3(0, 0, 3);
        game.Step();
        Assert.Equal(6, trail.Count);

        trail.SceneObject.SetActive(false);
        trail.SceneObject.SetActive(true);
        // If this jump counted as movement, it would leave 100 particles.
        trail.Transform.Position = new Vector3(50, 0, 0);
        game.Step(2);
        Assert.Equal(0, trail.Count);
    }

    [Fact]
    public void In_a_paused_game_only_simulated_and_real_time_systems_move()
    {
        var systems = new[] { false, false, true }
            .Select(realTime => new SceneObject("Sparks").Add(new ParticleSystem { Burst = 3, RealTime = realTime }))
            .ToArray();
        Time.Scale = 0;

        // The second system is moved by hand and the third runs on real time, so only the first
        // stays without particles.
        systems[1].Simulate(0.1f);
        game.Step(2);

        Assert.Equal([0, 3, 3], systems.Select(system => system.Count));
    }
}
