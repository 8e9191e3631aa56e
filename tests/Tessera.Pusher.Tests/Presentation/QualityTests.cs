/*
 * Checks how a quality tier is chosen, stored and announced, and how the frame rate display
 * measures. The quality manager settles the tier in its first frame, from the stored preference or
 * else from the device, and applies it to frame rate, physics step and render scale. The display
 * is read through the texts visible in the headless game.
 */
namespace Tessera.Pusher.Tests.Presentation;

public sealed class QualityTests
{
    /// <summary>
    /// The first row is the baseline and each later row lowers one value. One processor fewer costs
    /// a single tier, while little memory or graphics memory leads straight to Low.
    /// </summary>
    [Theory]
    [InlineData(3600, 1024, 8, Quality.High, 60, 0.02f, 1)]
    [InlineData(3600, 1024, 7, Quality.Middle, 30, 0.033f, 0.95f)]
    [InlineData(1024, 1024, 8, Quality.Low, 30, 0.033f, 0.85f)]
    [InlineData(3600, 256, 8, Quality.Low, 30, 0.033f, 0.85f)]
    public void The_device_decides_the_tier(
        int memory, int graphics, int processors, Quality tier, int frameRate, float step, float scale)
    {
        var device = new DeviceInfo
        {
            MemoryMegabytes = memory,
            GraphicsMemoryMegabytes = graphics,
            ProcessorCount = processors,
        };
        using var game = new HeadlessApp(configure: host => host with { Device = device });
        new SceneObject("Quality").Add<QualityManager>();
        Assert.Equal(Quality.Unknown, QualityManager.Quality);

        game.Step();

        var app = game.App;
        Assert.Equal((tier, (int)tier), (QualityManager.Quality, app.Preferences.GetInt("GraphicManager")));
        Assert.Equal((frameRate, step, scale), (app.Time.TargetFrameRate, app.Time.PhysicsStep, app.Stage.RenderScale));
    }

    [Fact]
    public void A_stored_tier_wins_and_only_a_change_is_announced()
    {
        using var game = new HeadlessApp();
        List<Quality> announced = [];
        QualityManager.OnQualityChanged += announced.Add;
        // Stored before the first frame, when the manager reads it. Taking it over raises no
        // event, so only the later change to Middle is announced.
        game.App.Preferences.SetInt("GraphicManager", 1);
        new SceneObject("Quality").Add<QualityManager>();
        game.Step();

        QualityManager.Quality = Quality.Middle;

        Assert.Equal([Quality.Middle], announced);
        Assert.Equal(["Qua: Middle"], game.VisibleTexts);
    }

    [Fact]
    public void The_frame_rate_is_measured_in_real_time_after_half_a_second()
    {
        using var game = new HeadlessApp();
        var fps = new SceneObject("FPS").Add<FPS>();
        Time.Scale = 0;

        // 12 frames of 0.04 seconds make 0.48, short of half a second. The 13th makes 0.52, and 13
        // / 0.52 gives 25.0.
        game.Step(12, 0.04f);
        Assert.Equal(0, fps.m_Fps);
        game.Step(1, 0.04f);
        Assert.Equal(["FPS: 25.0"], game.VisibleTexts);

        fps.isShowGUI = false;
        game.Step();
        Assert.Empty(game.VisibleTexts);
    }
}
