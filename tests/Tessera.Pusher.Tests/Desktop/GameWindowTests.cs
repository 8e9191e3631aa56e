/*
 * Tests the real game window on a private X display, comparing pixels, draw calls and forwarded
 * input with what the scene should give. A test starts the display, makes it the one on which this
 * process opens windows, and only then creates the window and the headless app whose scene it
 * draws. The first test runs its four steps on one window and one scene, so a step inherits the
 * camera, the red quads and the keyboard focus left by those before it. The input loops poll the
 * window, forward its input and step the app, in that order.
 */
using SkiaSharp;
using Tessera.Pusher.Desktop.Drawing;
using Tessera.Pusher.Desktop.Windowing;
using Raylib = Raylib_cs.Raylib;

namespace Tessera.Pusher.Tests.Desktop;

public sealed class GameWindowTests
{
    private static readonly (byte, byte, byte) Blue = (0, 0, 255);
    private static readonly (byte, byte, byte) Black = (0, 0, 0);

    [WindowFact]
    public void The_window_draws_greys_and_keeps_the_world_reports_a_brief_click_and_pauses_when_focus_leaves()
    {
        using var display = new VirtualDisplay();
        display.Adopt();
        using var window = new GameWindow((270, 480), waitsForMonitor: false);
        using var game = new HeadlessApp();
        window.Poll(game.App);

        DrawsWhereTheCameraSays(window, game.App);
        KeepsTheBackdropUntilItChanges(window, game.App);
        ReportsInputBetweenFrames(window, game, display);
        PausesWithoutFocus(window, game.App, display);
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void A_window_made_larger_than_the_device_can_draw_is_held_to_the_largest_size_that_it_can()
    {
        using var display = new VirtualDisplay();
        display.Adopt();
        using var window = new GameWindow((270, 480), waitsForMonitor: false);
        using var game = new HeadlessApp();
        new SceneObject("Camera").Add(new Camera { BackgroundColor = new Color(0, 0, 1) });

        // The new size comes back as an event, which may take a few polls to arrive.
        display.OnWindow("windowsize --sync %1 32767 32767");
        // Waits about a second at most, 100 tries of 10 ms. A width of 1000 tells the new size
        // from the opening 270.
        for (int tries = 0; tries < 100 && window.Width < 1000; tries++)
        {
            Thread.Sleep(10);
            window.Poll(game.App);
        }

        using var picture = window.Capture(game.App);

        // Both sides were asked to be 32767, so holding them to the limit yields a square.
        Assert.Equal(window.Width, window.Height);
        Assert.InRange(window.Width * (double)window.Height, 2000 * 2000, FramePainter.MaxPixels);
        Assert.Equal(new Vector2(window.Width), game.App.Screen.Size);
        Assert.Equal((window.Width, window.Height), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        Assert.Equal(SKColors.Blue, picture.GetPixel(window.Width - 1, window.Height - 1));
        Assert.Empty(game.Errors);
    }

    [WindowFact]
    public void A_window_kept_larger_than_the_device_can_draw_is_asked_once_and_shows_the_picture_in_its_middle()
    {
        using var display = new VirtualDisplay();
        // Started before the window opens, so that it also gets that window's first requests, and
        // disposed of after the window.
        using var manager = new HoldingWindowManager(display, (700, 500));
        display.Adopt();
        using var window = new GameWindow((270, 480), waitsForMonitor: false, largestSide: 300);
        using var game = new HeadlessApp();
        new SceneObject("Camera").Add(new Camera { BackgroundColor = new Color(0, 0, 1) });

        // Each size that the window is given is asked about once, however many frames follow. The first ask is the
        // opening window's.
        List<int> asked = [];
        foreach (var (width, height) in new[] { (700, 500), (760, 560) })
        {
            manager.Hold(width, height);
            // Raylib is polled directly, so that the window's own Poll does not run until the new
            // size has arrived or the tries are used up.
            for (int tries = 0; tries < 100 && Raylib.GetRenderWidth() != width; tries++)
            {
                Thread.Sleep(10);
                Raylib.PollInputEvents();
            }

            for (int frame = 0; frame < 10; frame++)
            {
                window.Poll(game.App);
                game.Step();
                window.Draw(game.App);
            }

            // The count is a running total: 2 after the first size and 3 after the second, so ten
            // frames at the second size bring a single request.
            asked.Add(manager.SizeRequests);
        }

        display.OnWindow("mousemove --window %1 380 280 click 1");
        var touches = Touches(window, game);

        // 300 x 221 pixels, with its top left corner at 230, 170 of the window.
        Assert.Equal([2, 3], asked);
        Assert.Equal((760, 560), (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        // The sides shrink by 300 / 760, which turns 560 into 221. The margins are (760 - 300) / 2
        // = 230 and (560 - 221) / 2, about 170.
        Assert.Equal((300, 221), (window.Width, window.Height));
        Assert.Equal(new Vector2(300, 221), game.App.Screen.Size);
        (int X, int Y)[] inside = [(380, 280), (231, 171), (528, 171), (231, 389), (528, 389)];
        (int X, int Y)[] outside = [(3, 3), (228, 280), (531, 280), (380, 168), (380, 392)];
        Assert.All(inside, point => Assert.Equal(Blue, manager.PixelAt(point.X, point.Y)));
        Assert.All(outside, point => Assert.Equal(Black, manager.PixelAt(point.X, point.Y)));
        // The click at 380, 280 of the window is 150, 110 from the top left of the picture.
        // Touches count y from the bottom, so it becomes 221 - 110 = 111.
        Assert.Equal([(TouchPhase.Began, new(150, 111)), (TouchPhase.Ended, new(150, 111))], touches);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Runs five frames and notes the touch that the app sees in each, if there is one. The press
    /// and the release have both happened before the first poll, so a window that passed on only
    /// the present state of the button would lose the click.
    /// </summary>
    private static List<(TouchPhase, Vector2)> Touches(GameWindow window, HeadlessApp game)
    {
        List<(TouchPhase, Vector2)> touches = [];
        for (int frame = 0; frame < 5; frame++)
        {
            window.Poll(game.App);
            window.ForwardInput(game.App);
            game.Step();
            if (game.App.Input.Touch is { } touch)
                touches.Add((touch.Phase, touch.Position));
        }

        return touches;
    }

    private static void DrawsWhereTheCameraSays(GameWindow window, App app)
    {
        var camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = new Color(0, 0, 1) });
        var (quad, red) = (Mesh.Quad, new Material("Red") { Color = new Color(1, 0, 0) });
        Vector3[] places = [new(1, 2, 10), new(-1, -1, 10)];
        foreach (var place in places)
            new SceneObject("Quad").Add(new MeshRenderer(quad, red)).Transform.Position = place;

        using var picture = window.Capture(app);

        // Two quads with the same mesh and material share one draw call.
        Assert.Equal(1, window.DrawCalls);
        Assert.Equal(SKColors.Blue, picture.GetPixel(5, 5));
        // WorldToScreen counts y from the bottom and a picture from the top, hence 480 - y. The
        // red material is lit, so its colour is tested as a range.
        Assert.All(places.Select(camera.WorldToScreen), point =>
            Assert.True(picture.GetPixel((int)point.X, 480 - (int)point.Y) is { Red: > 150, Blue: < 60 }));

        // A greying camera is drawn by other builds of the shaders.
        camera.Greyness = 1;
        using var greyed = window.Capture(app);
        camera.Greyness = 0;
        var shown = camera.WorldToScreen(places[0]);
        var grey = greyed.GetPixel((int)shown.X, 480 - (int)shown.Y);
        // Nearly equal red and green show that the red tint is gone, and the lower bound rules out
        // black.
        Assert.True(grey.Red > 20 && Math.Abs(grey.Red - grey.Green) < 8, $"{grey}");
    }

    private static void KeepsTheBackdropUntilItChanges(GameWindow window, App app)
    {
        var wall = new Material("Wall") { Color = new Color(0, 1, 0), Unlit = true };
        var backdrop = new SceneObject("Backdrop").Add(new MeshRenderer(Mesh.Quad, wall) { IsBackdrop = true });
        (backdrop.Transform.Position, backdrop.Transform.LocalScale) = (new(0, 0, 20), new(6, 6, 1));
        var token = new SceneObject("Token")
            .Add(new MeshRenderer(Mesh.Quad, new Material("Token") { Unlit = true })).Transform;
        token.Position = new Vector3(1.5f, -1.5f, 15);

        // The quads in front and the token are drawn each time, the wall only when it is new or has changed.
        List<(int, SKColor, SKColor)> looks = [Look(), Look()];
        // This is behind the wall at 20, so the token is still drawn but must not show: the kept
        // backdrop has to hide it without being drawn again.
        token.Position = token.Position with { Z = 25 };
        looks.Add(Look());
        wall.Color = new Color(1, 1, 0);
        looks.Add(Look());

        // Drawn smaller and stretched, the world needs a smaller layer, and then keeps that.
        app.Stage.RenderScale = 0.5f;
        looks.AddRange([Look(), Look()]);
        app.Stage.RenderScale = 1;
        backdrop.SceneObject.SetActive(false);
        token.SceneObject.SetActive(false);

        // At full size a look costs 2 calls, or 3 when the wall is drawn too. At half size each
        // count is one higher: 4 with the wall, then 3 without it.
        Assert.Equal(
            [
                (3, SKColors.Lime, SKColors.White), (2, SKColors.Lime, SKColors.White),
                (2, SKColors.Lime, SKColors.Lime), (3, SKColors.Yellow, SKColors.Yellow),
                (4, SKColors.Yellow, SKColors.Yellow), (3, SKColors.Yellow, SKColors.Yellow),
            ],
            looks);

        (int Calls, SKColor Wall, SKColor Token) Look()
        {
            using var picture = window.Capture(app);
            return (window.DrawCalls, At(new(-1.5f, 1.5f, 20)), At(token.Position));

            SKColor At(Vector3 place)
            {
                var point = Camera.Main!.WorldToScreen(place);
                return picture.GetPixel((int)point.X, 480 - (int)point.Y);
            }
        }
    }

    private static void ReportsInputBetweenFrames(GameWindow window, HeadlessApp game, VirtualDisplay display)
    {
        // One command does all this before the next poll, so the press and the release fall
        // between two frames. A mouse y of 80 from the top of 480 is 400 from the bottom.
        display.OnWindow("windowfocus --sync %1 mousemove --window %1 100 80 click 1 key Escape");
        List<(TouchPhase, Vector2)> touches = [];
        int backs = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            window.Poll(game.App);
            window.ForwardInput(game.App);
            game.Step();
            backs += game.App.Input.WasStruck(Keys.Back) ? 1 : 0;
            if (game.App.Input.Touch is { } touch)
                touches.Add((touch.Phase, touch.Position));
        }

        Assert.Equal([(TouchPhase.Began, new(100, 400)), (TouchPhase.Ended, new(100, 400))], touches);
        // Escape arrives as a single Back and does not ask the window to close.
        Assert.Equal(1, backs);
        Assert.False(window.IsCloseRequested);
    }

    private static void PausesWithoutFocus(GameWindow window, App app, VirtualDisplay display)
    {
        // The loop runs until this is cancelled; the time limit ends it if the focus never comes
        // back.
        using var stop = new CancellationTokenSource(GameProcess.Patience);
        var player = new SceneObject("Player").Add(new RestlessPlayer(display, stop));

        new GameLoop(window, app).Run(stop.Token);

        Assert.Equal(["focus False", "pause True", "pause False", "focus True"], player.Heard);
    }

    /// <summary>Leaves the window on the first frame, and comes back once the game has paused.</summary>
    private sealed class RestlessPlayer(VirtualDisplay display, CancellationTokenSource stop) : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// The search stops at depth 0, so the focus goes to the root window and not to the game's.
        /// </summary>
        protected override void OnStart() => display.Do("search --maxdepth 0 \"\" windowfocus %1");

        protected override void OnApplicationPause(bool paused)
        {
            Heard.Add($"pause {paused}");
            // Once the run has been stopped, a pause no longer fetches the focus back.
            if (paused && !stop.IsCancellationRequested)
                display.OnWindow("windowfocus %1");
        }

        protected override void OnApplicationFocus(bool focused)
        {
            Heard.Add($"focus {focused}");
            if (focused)
                stop.Cancel();
        }
    }
}
