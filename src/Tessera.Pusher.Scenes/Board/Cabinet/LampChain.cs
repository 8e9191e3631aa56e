/*
 * Places a bulb at each given point and tints them every frame from one running phase, so the
 * order of the points is the light's path. Cheer only sets a time, which the frames count down.
 */
namespace Tessera.Pusher.Scenes.Board.Cabinet;

/// <summary>A row of bulbs along which a light runs: at a stroll, and in racing colours while there is cheer.</summary>
public sealed class LampChain(IEnumerable<Vector3> places) : Component
{
    private const int WaveLength = 4;

    private static readonly Color Dim = Color.Hex(0xF0962A);
    private static readonly Color[] Party =
        [Color.White, Color.Hex(0xFF5C8A), Color.Hex(0x5BE6FF), Color.Hex(0xA8FF5A)];

    private static readonly Mesh Bulb = new MeshBuilder()
        .Paint(Color.Hex(0xFFC85A), Color.White).Sphere(0.16f, segments: 10).Build(nameof(Bulb));

    private readonly List<MeshRenderer> bulbs = [];
    private float phase;
    private float cheerLeft;

    /// <summary>
    /// Takes the longer time instead of adding, so calling it every frame does not pile up.
    /// </summary>
    public void Cheer(float seconds) => cheerLeft = MathF.Max(cheerLeft, seconds);

    protected override void OnCreate()
    {
        foreach (var place in places)
            bulbs.Add(SceneObject.Child(nameof(Bulb), place).Add(new MeshRenderer(Bulb, Finish.Flat)));
    }

    protected override void OnFrame()
    {
        cheerLeft -= Time.Delta;
        phase = (phase + Time.Delta * (cheerLeft > 0 ? 12 : 3)) % WaveLength;
        for (int i = 0; i < bulbs.Count; i++)
        {
            // How far the light has passed this bulb, from 0 to below 4: at phase 0.5 bulb 0 gives
            // 0.5 and bulb 1 gives 3.5. It also indexes the party colours, so there must be at
            // least as many as the wave is long.
            float behind = (phase + WaveLength - i % WaveLength) % WaveLength;
            float glow = MathF.Max(1 - behind / 3, 0);
            bulbs[i].Tint = cheerLeft > 0 ? Party[(int)behind] : Color.Lerp(Dim, new Color(1, 1.1f, 1.3f), glow);
        }
    }
}
