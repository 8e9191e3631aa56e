namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>Moves a file of objects from side to side, each at a fixed distance from the next.</summary>
public sealed class Glide : Component
{
    private float phase;

    public required IReadOnlyList<Transform> Riders { get; init; }

    /// <summary>How far the middle of the file swings to either side.</summary>
    public required float Reach { get; init; }

    /// <summary>Seconds there and back.</summary>
    public required float Period { get; init; }

    public float Spacing { get; init; }

    /// <summary>How far out a rider goes at most; there it waits for the file to come back.</summary>
    public float Stop { get; init; } = float.MaxValue;

    public float Speed { get; set; } = 1;

    protected override void OnCreate() => Place();

    protected override void OnFrame()
    {
        phase = (phase + Time.Delta * Speed / Period) % 1;
        Place();
    }

    private void Place()
    {
        // Between a sine and a zigzag: an even pace that still turns round softly.
        const float Evenness = 0.97f;
        float swing = MathF.Asin(Evenness * float.SinPi(2 * phase)) / MathF.Asin(Evenness);
        for (int i = 0; i < Riders.Count; i++)
        {
            float x = Reach * swing + (i - (Riders.Count - 1) / 2f) * Spacing;
            Riders[i].LocalPosition = Riders[i].LocalPosition with { X = Math.Clamp(x, -Stop, Stop) };
        }
    }
}
