/*
 * Makes a new particle system on each call, which the caller adds to an object of its own. Two are
 * single bursts that wait to be played, while the suction loops: its negative speed draws each
 * mote inward by 1.8 to 3.3 units in its lifetime, about the ring's radius of 3.2 at most.
 */
namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>The cabinet's own particles, which wait on their objects until they are played.</summary>
public static class Flourishes
{
    private static readonly Color[] Glitter = [Color.White, Color.Hex(0xFFF2A8), Palette.Gold];

    /// <summary>
    /// The given speed is the highest: 6 sends sparks off at 3 to 6, in a cone. With no duration
    /// the whole count leaves at once.
    /// </summary>
    public static ParticleSystem Sparks(int count, float speed) => new()
    {
        PlayOnEnable = false,
        Duration = 0,
        Burst = count,
        Cone = 55,
        Radius = 0.3f,
        Speed = (speed / 2, speed),
        Drag = 2.5f,
        Gravity = 9,
        Life = (0.4f, 0.7f),
        Size = (0.4f, 0.8f),
        EndScale = 0.4f,
        Spin = (-200, 200),
        Shape = ParticleShape.Sparkle,
        AlwaysOnTop = true,
        Colors = Glitter,
    };

    /// <summary>
    /// Unlike the sparks these spread in a plane, and more drag with less gravity lets them hang
    /// near their start.
    /// </summary>
    public static ParticleSystem Stars(int count, float speed) => new()
    {
        PlayOnEnable = false,
        Duration = 0,
        Burst = count,
        IsFlat = true,
        Radius = 0.7f,
        Speed = (speed / 2, speed),
        Drag = 4,
        Gravity = 3,
        Life = (0.5f, 0.85f),
        Size = (0.45f, 0.85f),
        EndScale = 0.5f,
        Spin = (-300, 300),
        Shape = ParticleShape.Star,
        AlwaysOnTop = true,
        Colors = Glitter,
    };

    /// <summary>Motes that rush in from a ring round the emitter, in its xy plane.</summary>
    public static ParticleSystem Suction() => new()
    {
        Loops = true,
        Rate = 70,
        IsFlat = true,
        Radius = 3.2f,
        Speed = (-5.5f, -4),
        Life = (0.45f, 0.6f),
        Size = (0.35f, 0.7f),
        EndScale = 0.3f,
        FadeIn = 0.3f,
        Shape = ParticleShape.Sparkle,
        AlwaysOnTop = true,
        Colors = [Color.White, Color.Hex(0xB8FFE8)],
    };
}
