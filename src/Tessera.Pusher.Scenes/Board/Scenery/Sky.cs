/*
 * Stands hills, drifting clouds and the night's lights on one tilted holder at the far edge of the
 * meadow. Hills and Cloud are meshes made once, while the stars and moon are drawn afresh in
 * Build. Build returns the transform of the night lights, which Daylight slides up and down and
 * switches off by day. Depth within the holder matters: hills lie nearest, so they hide the lights
 * while these are low.
 */
namespace Tessera.Pusher.Scenes.Board.Scenery;

/// <summary>A painted backdrop on the horizon: hills and clouds, and for the night a moon and stars.</summary>
public static class Sky
{
    /// <summary>
    /// Domes 20 wide stand 13 apart, so they overlap, and odd ones sit 0.3 deeper to keep
    /// neighbours out of one plane. Heights cycle through 2.6, 3.3 and 4 in the front row; the back
    /// row is 2.2 taller so that it shows above.
    /// </summary>
    private static readonly Mesh Hills = new MeshBuilder()
        .Repeat(2, (mesh, row) => mesh.Repeat(9, (_, i) => mesh
            .Paint(Color.Hex(row == 0 ? 0x7FD46Au : 0x8EDDB4u), Color.Hex(row == 0 ? 0x6CC878u : 0x6CCBB4u))
            .At((i - 4.3f + row * 0.5f) * 13, 0, 1 + row + i % 2 * 0.3f)
            .Scaled(10, 2.6f + row * 2.2f + i * 7 % 3 * 0.7f, 1)
            .Extrude(Outline.Arc(Vector2.Zero, 1, -10, 190, 24), 0.01f)))
        .Build(nameof(Hills));

    /// <summary>
    /// The arcs run anticlockwise from the lower right to the lower left, and the outline's closing
    /// edge gives the flat base at y -0.6.
    /// </summary>
    private static readonly Mesh Cloud = new MeshBuilder()
        .Paint(Color.Hex(0xD8F2FA), Color.White)
        .Extrude(
            [
                .. Outline.Arc(new(1.5f, 0), 0.6f, -90, 90), .. Outline.Arc(new(0.5f, 0.5f), 0.9f, 15, 140),
                .. Outline.Arc(new(-0.7f, 0.4f), 0.7f, 70, 165), .. Outline.Arc(new(-1.5f, 0), 0.6f, 90, 270),
            ],
            0.01f)
        .Build(nameof(Cloud));

    /// <summary>Answers the lights of the night, which rise from behind the hills along their own y.</summary>
    public static Transform Build(SceneObject board, Material paint)
    {
        var sky = board.Child(nameof(Sky), new Vector3(0, BoardLayout.Ground, Grove.Horizon));
        // Leans the holder by the camera's own pitch, so that the flat shapes face it.
        sky.Transform.LocalEulerAngles = new Vector3(BoardCamera.Pitch, 0, 0);
        sky.Child(nameof(Hills)).Add(new MeshRenderer(Hills, paint) { IsBackdrop = true });

        var random = new Random(3);
        // The spread runs the lazy Select at once, so the clouds draw from the random source
        // before the stars do. Changing their number therefore moves every star.
        Transform[] clouds = [.. Enumerable.Range(0, 12).Select(AddCloud)];
        sky.Add(new Glide { Riders = clouds, Spacing = 9, Reach = 6, Period = 160 });
        return sky.ShowBackdrop("Night lights", NightLights(random), Finish.Flat).Transform;

        Transform AddCloud(int index)
        {
            // Heights step through 7.5, 9.9, 12.3, 8.7 and 11.1 and repeat, so neighbours in the
            // row differ. All start at x 0 and are handed to the Glide as its riders.
            var cloud = sky.Child(nameof(Cloud), new Vector3(0, 7.5f + index * 2 % 5 * 1.2f, 4));
            cloud.Transform.LocalScale = new Vector3(random.Between(0.9f, 1.5f));
            return cloud.Add(new MeshRenderer(Cloud, paint)).Transform;
        }
    }

    /// <summary>
    /// The moon is one loop: an outer arc of radius 1.7, then an arc of 1.45 about a centre moved 1
    /// to the right, run backwards. That bites out the right side and leaves a crescent 1.25 thick.
    /// </summary>
    private static MeshBuilder NightLights(Random random) => new MeshBuilder()
        .Paint(Color.Hex(0xFFF3B8))
        .Repeat(220, (mesh, _) => mesh
            .At(random.Between(new Vector3(-Grove.Reach, 4, 6), new Vector3(Grove.Reach, 18, 6)))
            .Scaled(random.Between(0.1f, 0.3f)).Extrude(Outline.Star(4, 1, 0.35f), 0.01f))
        .At(-14, 9.6f, 3.5f)
        .Extrude([.. Outline.Arc(default, 1.7f, 60, 300, 16), .. Outline.Arc(new(1, 0), 1.45f, 255, 105, 12)], 0.01f);
}
