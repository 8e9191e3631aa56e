using Raylib_cs;
using SkiaSharp;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>
/// The game's window. It shows any app, however that is stepped: by <see cref="GameLoop"/> in real time, or by a tool
/// on a manual clock. A process has one at a time, used from the thread that opened it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Amber Grove";

    private const float ShareOfMonitor = 0.86f;

    private readonly WindowInput input = new();
    private readonly FramePainter painter;
    private (int Width, int Height) oversizeAsked;
    private bool showsHand;

    /// <param name="size">In pixels; none makes a portrait window that fits the monitor.</param>
    /// <param name="waitsForMonitor">Off for measurements, which must not be held to the refresh rate.</param>
    public GameWindow((int Width, int Height)? size = null, bool waitsForMonitor = true)
        : this(size, waitsForMonitor, largestSide: null)
    {
    }

    /// <param name="largestSide">In pixels, where it is less than the device's: the longest side that is drawn.</param>
    internal GameWindow((int Width, int Height)? size, bool waitsForMonitor, int? largestSide)
    {
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        var icon = WindowIcon.Paint(Path.Combine(content, "icon.svg"));

        // Elsewhere a window is measured in real pixels anyway, and is sharp on any monitor without the flag.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.AlwaysRunWindow |
            ConfigFlags.HiddenWindow | density | (waitsForMonitor ? ConfigFlags.VSyncHint : 0));
        NativeLog.WatchOpening(static () => Raylib.InitWindow(540, 960, Title));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(270, 480);

        painter = new FramePainter(Path.Combine(content, "Shaders"), largestSide);

        var (width, height) = size ?? FitMonitor();
        Resize(width, height);
        WindowIcon.Set(icon);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>
    /// In pixels, as far as the device can draw; <see cref="Poll"/> asks for the window itself to be made no larger.
    /// </summary>
    public int Width => Drawn.Width;

    /// <inheritdoc cref="Width"/>
    public int Height => Drawn.Height;

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => painter.DrawCalls;

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    private (int Width, int Height) Drawn => painter.Fit(Pixels.Width, Pixels.Height);

    /// <summary>In pixels from the lower left corner of the window, in whose middle the picture lies.</summary>
    private (int X, int Y) PictureCorner => ((Pixels.Width - Width) / 2, (Pixels.Height - Height) / 2);

    /// <summary>
    /// The window's size in pixels, as its last event told. The library's size in screen units is the one last asked
    /// for instead, which a window manager may not have given.
    /// </summary>
    private static (int Width, int Height) Pixels =>
        (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    /// <summary>Pixels for each screen unit, which differ on a dense monitor of macOS only.</summary>
    private static float Density => OperatingSystem.IsMacOS() ? Math.Max(Raylib.GetWindowScaleDPI().X, 1) : 1;

    /// <summary>Sets the size, as far as the device can draw, and centres the window on its monitor.</summary>
    public void Resize(int width, int height)
    {
        (width, height) = Drawable(width, height);
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor) - width, Raylib.GetMonitorHeight(monitor) - height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(room / 2, Vector2.Zero);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);

        // The new size comes back as an event, and the drawing surface follows with the next swap.
        var pixels = ((int)(width * Density), (int)(height * Density));
        for (int tries = 0; tries < 50; tries++)
        {
            if (Pixels == pixels)
                break;

            Thread.Sleep(2);
            WindowInput.Poll();
        }

        Raylib.SwapScreenBuffer();
    }

    /// <summary>Takes the system's events and tells the app the window's size. Call it before each frame.</summary>
    public void Poll(App app)
    {
        WindowInput.Poll();

        // A tool or a window manager can make the window larger than the device can draw. It is asked once for each
        // such size to make the window smaller, since the answer takes time; one that keeps the window larger, or
        // gives it back, gets the picture in its middle.
        var pixels = Pixels;
        if (Drawn != pixels && pixels != oversizeAsked)
        {
            oversizeAsked = pixels;
            Resize((int)(pixels.Width / Density), (int)(pixels.Height / Density));
        }

        app.Screen.Size = new Vector2(Width, Height);
    }

    /// <summary>Passes on the mouse and keys of the last <see cref="Poll"/>; a tool reports its own instead.</summary>
    public void ForwardInput(App app)
    {
        var (drawn, pixels, corner) = (Drawn, Pixels, PictureCorner);
        input.Report(app.Input, Density, app.Screen.Size, new(corner.X, pixels.Height - drawn.Height - corner.Y));
        if (showsHand == app.Ui.IsPointerOverControl)
            return;

        showsHand = !showsHand;
        Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    /// <summary>Draws the app as it stands, and shows the picture.</summary>
    public void Draw(App app)
    {
        while (app.Screen.RequestedCaptures.TryDequeue(out var capture))
            SaveRequested(app, capture.PngFile, capture.Magnification);

        painter.Paint(app, Width, Height);
        if (PictureCorner is not (0, 0) and var (x, y))
            painter.MoveTo(x, y, Width, Height);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the app as it stands, and answers the picture.</summary>
    public SKBitmap Capture(App app)
    {
        painter.Paint(app, Width, Height);

        // Some drivers read one sample of a multisampled window; a copy always blends them all.
        using var copy = new Framebuffer(Width, Height, Framebuffer.Rgba, hasDepth: false);
        copy.CopyFromWindow();
        copy.Bind();
        byte* pixels = Rlgl.ReadScreenPixels(Width, Height);
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(pixels, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void SaveScreenshot(App app, string pngFile, int magnification = 1)
    {
        using var captured = Capture(app);
        var size = new SKSizeI(Width * magnification, Height * magnification);
        using var picture = captured.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        using var file = File.Create(pngFile);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => Raylib.CloseWindow();

    private void SaveRequested(App app, string pngFile, int magnification) =>
        EngineLog.Guard(() => SaveScreenshot(app, pngFile, magnification));

    /// <summary>
    /// The size of the same shape, no larger than this one, that the device can draw; in screen units, which differ
    /// from pixels on a dense monitor of macOS.
    /// </summary>
    private (int Width, int Height) Drawable(int width, int height)
    {
        float density = Density;
        var (drawnWidth, drawnHeight) = ((int)(width * density), (int)(height * density));
        var fitted = painter.Fit(drawnWidth, drawnHeight);
        return fitted == (drawnWidth, drawnHeight)
            ? (width, height)
            : ((int)(fitted.Width / density), (int)(fitted.Height / density));
    }

    private static (int Width, int Height) FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)) * ShareOfMonitor;
        var fitted = new Screen { Size = room }.DesignArea;
        return ((int)fitted.Width, (int)fitted.Height);
    }
}
