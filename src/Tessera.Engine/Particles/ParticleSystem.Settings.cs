namespace Tessera.Engine.Particles;

// What is emitted, and how it moves. Times are in seconds, angles in degrees, lengths in the object's units.
public sealed partial class ParticleSystem
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public float Delay { get; set; }

    /// <summary>How long it emits; a looping system then starts over, burst included.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles at the very start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles for each second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the emitter travels: a trail.</summary>
    public float RatePerUnit { get; set; }

    public int Capacity { get; set; } = 300;

    /// <summary>Particles move with the object, instead of staying where they were left.</summary>
    public bool FollowsEmitter { get; set; }

    /// <summary>The box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far along its heading a particle is born.</summary>
    public float Radius { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far a heading may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; set; } = 180;

    /// <summary>Keeps headings in the object's xy plane.</summary>
    public bool IsFlat { get; set; }

    public Spread Life { get; set; } = 0.6f;

    public Spread Speed { get; set; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 3 a twentieth of it is left after a second.</summary>
    public float Drag { get; set; }

    public Spread Size { get; set; } = 0.5f;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Spread Angle { get; set; } = new(0, 360);

    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>A colour that all particles turn to as they age.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life that a particle takes to vanish.</summary>
    public float FadeOut { get; set; } = 0.4f;

    public ParticleShape Shape { get; set; }

    /// <summary>Additive light is lost against a bright sky or gold, where plain transparency reads better.</summary>
    public Blending Blending { get; set; } = Blending.Transparent;

    /// <summary>Shows through whatever stands in front, so that a wide picture is not cut off by a wall.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>Makes each particle a tumbling model, which shrinks away instead of fading.</summary>
    public (Mesh Mesh, Material Material)? Model { get; set; }
}
