/*
 * Checks the path from camera to draw list: how a world point maps to the window, how Stage.Draw
 * sorts and groups what it lists, and that a steady frame allocates nothing. The app, camera and
 * list are made anew for each test, and Show adds one quad at a given depth.
 */
namespace Tessera.Engine.Tests.Rendering;

public sealed class StageTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the app is there before the camera's object is
    /// made. Keep it first.
    /// </summary>
    private readonly HeadlessApp game = new();
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    private readonly DrawList3D list = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1900, 700, 0.5f)]
    [InlineData(400, 1300, 0.5f)]
    [InlineData(400, 1300, 1)]
    [InlineData(1900, 700, 0)]
    public void The_design_area_shows_the_same_picture_in_any_window(int width, int height, float framing)
    {
        camera.Framing = new Vector2(1 - framing, framing);
        var point = new Vector3(2, 1, 3);
        camera.Transform.Position = new Vector3(1, 20, -19);
        camera.Transform.LookAt(Vector3.Zero);
        // Taken before the window changes size, as the picture the other sizes are held to.
        var designed = camera.WorldToScreen(point).AsVector2();

        var screen = game.App.Screen;
        screen.Size = new Vector2(width, height);
        var seen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and then scaled to pixels. It must
        // agree with WorldToScreen, or things drawn and things picked would drift apart.
        var drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * screen.Size;

        var area = screen.DesignAreaAt(camera.Framing);
        // A design point lands in the window at the area's corner plus the point times the scale.
        Assert.True(Vector2.Distance(area.Min + designed * screen.Scale, seen.AsVector2()) < 0.01f);
        Assert.True(Vector2.Distance(drawn, seen.AsVector2()) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(seen)) < 0.001f);
    }

    [Fact]
    public void Equal_looks_share_a_batch_and_glass_is_drawn_last_from_far_to_near()
    {
        var (glass, wood) = (new Material("Glass") { Blending = Blending.Transparent }, new Material("Wood"));
        Show(glass, z: 2);
        Show(wood, z: 3).SceneObject.SetActive(false);
        Show(wood, z: 9);
        Show(glass, z: 5);
        Show(wood, z: 7);
        Show(wood, z: 8).SceneObject.Layer = 4;
        Show(glass, z: 30).SortingOrder = 1;
        // Clears bit 4 alone, which hides the wood at 8. The wood at 3 is missing because its
        // object is inactive.
        camera.LayerMask = ~(1 << 4);

        game.App.Stage.Draw(camera, list);

        // M43 is the z of each pose. Wood was added at 9 before 7 but is listed 7 9, and the glass
        // at 30 comes after nearer glass because its sorting order of 1 outranks distance.
        Assert.Equal(["Wood 7 9", "Glass 5 2", "Glass 30"], list.Batches.ToArray().Select(batch =>
            $"{batch.Material} {string.Join(' ', batch.Instances.ToArray().Select(instance => instance.Pose.M43))}"));
    }

    [Fact]
    public void A_steady_frame_is_listed_without_allocating()
    {
        Show(new Material("Wood"), z: 3);
        new SceneObject("Text").Add(new TextRenderer { Text = "12", OutlineColor = Color.Black });
        new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = Sprite.Solid });
        new SceneObject("Sparks").Add(new ParticleSystem { Burst = 20 });
        // Warm-up frames, so that buffers have grown before the measured draw.
        for (int frame = 0; frame < 3; frame++)
        {
            game.Step();
            game.App.Stage.Draw(camera, list);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.App.Stage.Draw(camera, list);

        // The counter is read again before the assertion runs, so what the assertion allocates is
        // not counted.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One quad, one sprite, two digits, their two outlines and 20 sparks, sorted by count
        // because batch order does not matter here.
        Assert.Equal([1, 1, 2, 2, 20], list.Batches.ToArray().Select(batch => batch.Instances.Length).Order());
    }

    private static MeshRenderer Show(Material material, float z) =>
        new SceneObject("Thing") { Transform = { Position = new(0, 0, z) } }.Add(new MeshRenderer(Mesh.Quad, material));
}
