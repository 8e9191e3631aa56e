/*
 * Describes the board's particle effects as templates and stocks a pool with them. Each effect is
 * a list of layers made by the small factories at the end, which Effect stacks on one object and
 * its children. Effect also works out how long the whole lasts, so that a ParticleDestroyer can
 * end it. A new effect has to join All as well, since Pool stocks only what is listed there.
 */
namespace Tessera.Pusher.Scenes.Effects;

/// <summary>The pooled particle effects of the board, sized for coins one unit wide.</summary>
public static class BoardEffects
{
    /// <summary>About as long as a shot is in the air.</summary>
    private const float FlightSeconds = 0.7f;

    private static readonly Color[] Embers = [Color.Hex(0xFFF2A8), Color.Hex(0xFFC533), Color.Hex(0xFF7A1A)];
    private static readonly Color[] Frost = [Color.White, Color.Hex(0xC9F6FF), Color.Hex(0x7FDBFF)];
    private static readonly Color[] Glitter = [Color.White, Color.Hex(0xFFF2A8), Palette.Gold];
    private static readonly Color[] Party =
        [Palette.Gold, Color.Hex(0xFF5C8A), Color.Hex(0x5BD6FF), Color.Hex(0x7DE35A), Color.Hex(0xB77BFF)];

    /// <summary>
    /// Negative gravity lifts the flames and embers, where the ice trail's positive values let its
    /// frost sink.
    /// </summary>
    public static Template FireTrail { get; } = Effect(nameof(FireTrail), () =>
    [
        Trail(Color.Hex(0xFFB21F), Color.Hex(0xE5311B), gravity: -5, ParticleShape.Puff),
        Specks(Embers, ParticleShape.Sparkle, gravity: -4),
    ]);

    /// <summary>
    /// Built from the same two layers as the fire trail. The specks fall faster than the glow, at 6
    /// against 1, and so separate from it.
    /// </summary>
    public static Template IceTrail { get; } = Effect(nameof(IceTrail), () =>
    [
        Trail(Color.Hex(0xE6FCFF), Color.Hex(0x2FA8FF), gravity: 1, ParticleShape.Glow),
        Specks(Frost, ParticleShape.Diamond, gravity: 6),
    ]);

    /// <summary>A coin turning into something better.</summary>
    public static Template CoinLevelUp { get; } = Effect(nameof(CoinLevelUp), () =>
    [
        Flash(Color.Hex(0xFFFBD0), size: 3),
        Shockwave(Color.Hex(0x2BE04A), size: 3.6f),
        new()
        {
            Duration = 0.25f, Burst = 6, Rate = 40, Area = new(1.3f, 0.2f, 1.3f), Cone = 20, Speed = (4, 9),
            Drag = 2, Life = (0.45f, 0.7f), Size = (0.6f, 1), EndScale = 0.5f, Spin = (-180, 180),
            Shape = ParticleShape.Star, Colors = [Color.White, Color.Hex(0x7DF25A), Color.Hex(0x22C94A)],
        },
    ]);

    /// <summary>
    /// The speed, life and size given to Scatter are upper limits: speed 10 yields 5 to 10, life
    /// 0.5 yields 0.3 to 0.5, and size 0.85 yields 0.51 to 0.85.
    /// </summary>
    public static Template EnemyHit { get; } = Effect(nameof(EnemyHit), () =>
    [
        Flash(Color.White, size: 2.6f),
        Shockwave(Color.Hex(0xFFF2A8), size: 2.8f),
        Scatter(8, ParticleShape.Star, Glitter, speed: 10, life: 0.5f, size: 0.85f),
    ]);

    /// <summary>
    /// The layers end one after another: the ring at 0.32 seconds, the puffs by 0.7, the stars by
    /// 0.8 and the confetti by 1.1, which sets the length of the effect.
    /// </summary>
    public static Template EnemyDeath { get; } = Effect(nameof(EnemyDeath), () =>
    [
        new()
        {
            // Drag slows the puffs soon after the burst while they swell to 1.4 times their size,
            // so they hang as a cloud where the enemy was.
            Duration = 0, Burst = 12, Radius = 0.5f, Speed = (3, 6), Drag = 5, Gravity = -2, Life = (0.45f, 0.7f),
            Size = (1.1f, 1.7f), EndScale = 1.4f, Spin = (-60, 60), FadeOut = 0.7f,
            Shape = ParticleShape.Puff, AlwaysOnTop = true, Colors = [Color.White, Palette.Cream],
        },
        Shockwave(Palette.Gold, size: 6.5f),
        Scatter(30, ParticleShape.Confetti, Party, speed: 15, life: 1.1f, size: 0.45f),
        Scatter(10, ParticleShape.Star, Glitter, speed: 13, life: 0.8f, size: 0.9f),
    ]);

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below the five
    /// effects; above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [FireTrail, IceTrail, CoinLevelUp, EnemyHit, EnemyDeath];

    /// <summary>The scene's <see cref="ParticlePool"/>, stocked with all of the effects.</summary>
    public static Template Pool { get; } = new(nameof(ParticlePool), pool =>
    {
        var stock = All.Select(effect => new ObjectPool.TemplateConfig { template = effect, preloadNumber = 6 });
        // The inner Add runs first, so the ObjectPool is already on the object when the
        // ParticlePool that refers to it is added.
        pool.Add(new ParticlePool { fxPool = pool.Add(new ObjectPool { templateConfigList = [.. stock] }) });
    });

    /// <summary>Layers of particles, back to front, that go back to the pool when the last particle has died.</summary>
    private static Template Effect(string name, Func<ParticleSystem[]> makeLayers) => new(name, effect =>
    {
        // Called for each copy that is built, because a particle system is a component and belongs
        // to a single object.
        var layers = makeLayers();
        // The first layer goes on the effect's own object and the others on children named after
        // their shape. In EnemyDeath the puffs sit on the root, with Ring, Confetti and Star below
        // it.
        foreach (var (order, layer) in layers.Index())
        {
            // Later layers draw over earlier ones, so the order of the list is the order of depth.
            layer.SortingOrder = order;
            (order == 0 ? effect : effect.Child(layer.Shape.ToString())).Add(layer);
        }

        // A layer may emit until its Duration ends, and that last particle may live for the
        // longest Life. For the fire trail that is 0.7 + 0.36 for the flames and 0.7 + 0.55 for
        // the embers, so the effect lasts 1.25 seconds.
        effect.Add(new ParticleDestroyer { duration = layers.Max(layer => layer.Duration + layer.Life.To) });
    });

    /// <summary>
    /// Emits both by distance and by time, so that the trail stays dense at speed and does not stop
    /// when the shot slows. Particles live 0.36 seconds at most, which keeps the tail short.
    /// </summary>
    private static ParticleSystem Trail(Color young, Color old, float gravity, ParticleShape shape) => new()
    {
        Duration = FlightSeconds,
        RatePerUnit = 5,
        Rate = 20,
        Speed = (0, 0.8f),
        Gravity = gravity,
        Life = (0.2f, 0.36f),
        Size = (1, 1.4f),
        EndScale = 0.25f,
        Shape = shape,
        Colors = [young],
        EndColor = old,
    };

    /// <summary>
    /// Sets a rate by distance only, about one speck for every 0.56 units, so a shot at rest sheds
    /// none.
    /// </summary>
    private static ParticleSystem Specks(Color[] colors, ParticleShape shape, float gravity) => new()
    {
        Duration = FlightSeconds,
        RatePerUnit = 1.8f,
        Radius = 0.3f,
        Speed = (0.5f, 2.5f),
        Gravity = gravity,
        Life = (0.3f, 0.55f),
        Size = (0.3f, 0.6f),
        EndScale = 0.4f,
        Spin = (-200, 200),
        Shape = shape,
        Colors = colors,
    };

    /// <summary>
    /// A Duration of 0 with a Burst of 1 gives a single particle, gone after 0.18 seconds.
    /// </summary>
    private static ParticleSystem Flash(Color color, float size) => new()
    {
        Duration = 0,
        Burst = 1,
        Life = 0.18f,
        Size = size,
        FadeOut = 0.8f,
        AlwaysOnTop = true,
        Colors = [color],
    };

    /// <summary>
    /// The ring starts at a quarter of the given size and grows fourfold, so size is what it
    /// reaches at the end: 6.5 starts at 1.625. The divisor and EndScale have to change together.
    /// </summary>
    private static ParticleSystem Shockwave(Color color, float size) => new()
    {
        Duration = 0,
        Burst = 1,
        Life = 0.32f,
        Size = size / 4,
        EndScale = 4,
        FadeOut = 0.6f,
        Shape = ParticleShape.Ring,
        AlwaysOnTop = true,
        Colors = [color],
    };

    /// <summary>Pieces thrown up and towards the player, clear of the back wall.</summary>
    private static ParticleSystem Scatter(
        int count, ParticleShape shape, Color[] colors, float speed, float life, float size) => new()
        {
            Duration = 0,
            Burst = count,
            Direction = new(0, 1, -0.8f),
            Cone = 85,
            Radius = 0.3f,
            Speed = (speed / 2, speed),
            Drag = 3.5f,
            Gravity = 12,
            Life = (life * 0.6f, life),
            Size = (size * 0.6f, size),
            Spin = (-400, 400),
            Shape = shape,
            Colors = colors,
        };
}
