using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>Draws a whole frame of an app: the cameras' targets, the world, and the UI over it.</summary>
internal sealed class FramePainter
{
    /// <summary>
    /// An 8K monitor's worth: whatever the device allows, each pixel costs its samples in the window and again in the
    /// backdrop layer.
    /// </summary>
    public const double MaxPixels = 7680 * 4320;

    private readonly GraphicsDevice device;
    private readonly ScenePass scene;
    private readonly CanvasPass canvas;
    private readonly DrawList2D flatLayer = new();
    private readonly int largestSide;
    private Framebuffer? reduced;
    private Framebuffer? shown;

    /// <param name="largestSide">In pixels, where it is less than the device's: the longest side that is drawn.</param>
    public FramePainter(string shaderFolder, int? largestSide = null)
    {
        device = new GraphicsDevice(shaderFolder);
        this.largestSide = Math.Min(device.LargestSide, largestSide ?? int.MaxValue);
        scene = new ScenePass(device);
        canvas = new CanvasPass(device);
    }

    public int DrawCalls => device.DrawCalls;

    /// <summary>The size of the same shape, no larger than this one, that the device can draw and hold.</summary>
    public (int Width, int Height) Fit(int width, int height)
    {
        double side = largestSide;
        double scale = Math.Min(side / Math.Max(width, 1), side / Math.Max(height, 1));
        scale = Math.Min(scale, Math.Sqrt(MaxPixels / Math.Max((double)width * height, 1)));
        return scale >= 1 ? (width, height) : (Math.Max((int)(width * scale), 1), Math.Max((int)(height * scale), 1));
    }

    public void Paint(App app, int width, int height)
    {
        device.BeginFrame();
        for (int i = 0; i < app.Stage.Cameras.Count; i++)
        {
            if (app.Stage.Cameras[i] is { Target: { } target } camera)
                scene.DrawToTexture(app.Stage, camera, target);
        }

        PaintWorld(app.Stage, width, height);

        flatLayer.Clear();
        app.Ui.Draw(flatLayer);
        canvas.Draw(flatLayer, app.Screen.Size);
    }

    /// <summary>
    /// Moves the picture just painted from the window's lower left corner to another place, in pixels from that
    /// corner, and makes the rest of the window black.
    /// </summary>
    public void MoveTo(int x, int y, int width, int height)
    {
        var picture = shown = Sized(shown, width, height);
        picture.CopyFromWindow();
        Framebuffer.BindWindow(width, height);
        GraphicsDevice.Clear(Color.Black);
        Rlgl.Viewport(x, y, width, height);
        device.Fill("copy.frag", picture.Color);
    }

    private void PaintWorld(Stage stage, int width, int height)
    {
        if (Camera.Main is not { } camera)
        {
            Framebuffer.BindWindow(width, height);
            GraphicsDevice.Clear(Color.Black);
        }
        else if (stage.RenderScale < 1)
        {
            // Drawn small in the window itself, which alone is multisampled, and then stretched over it.
            var size = Vector2.Max(new Vector2(width, height) * stage.RenderScale, Vector2.One);
            var copy = reduced = Sized(reduced, (int)size.X, (int)size.Y);
            scene.DrawToWindow(stage, camera, copy.Width, copy.Height);
            copy.CopyFromWindow();
            Framebuffer.BindWindow(width, height);
            device.Fill("copy.frag", copy.Color);
        }
        else
        {
            scene.DrawToWindow(stage, camera, width, height);
        }
    }

    private static Framebuffer Sized(Framebuffer? held, int width, int height)
    {
        if (held?.Width == width && held.Height == height)
            return held;

        held?.Dispose();
        return new Framebuffer(width, height, Framebuffer.Rgba, hasDepth: false);
    }
}
