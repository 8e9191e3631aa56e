/*
 * Checks the off-screen marker for a tracked target, using a headless app, a built board camera
 * and a monitor whose marker template is assembled in code. The target is a small stand-alone
 * object that records the visibility the monitor reports back. It is registered first, then moved
 * from far left to the origin, with a short run before each set of checks so the monitor can
 * react.
 */
using Tessera.Pusher.Scenes.Board;

namespace Tessera.Pusher.Tests.Board.Dormant;

public sealed class EnemyPositionMonitorTests
{
    [Fact]
    public void A_target_has_an_indicator_on_its_side_of_the_screen_only_while_it_is_out_of_view()
    {
        using var app = new HeadlessApp();
        BoardCamera.Build(new SceneObject("Board"));
        var monitor = new SceneObject("Monitor").Add(new EnemyPositionMonitor
        {
            itemTemplate = new Template("Indicator", BuildIndicator),
            center = new SceneObject("Centre").Transform,
            viewportRangeX = new Vector2(0.1f, 0.9f),
        });
        var target = new Target { Position = new Vector3(-200, 5, 0) };
        monitor.Register(target);
        var item = monitor.SceneObject.GetInChildren<EnemyMonitorItem>(includeInactive: true)!;

        app.Run(seconds: 0.1);
        Assert.Equal((false, true, "3"), (target.IsVisible, item.SceneObject.ActiveSelf, item.followerCount.Text));
        // The viewport range starts at 0.1 and the screen centre is 0.5, so a target far to the
        // left is held at 0.1 - 0.5 = -0.4 of the window width from the centre.
        Assert.Equal(-0.4f * App.Current.Ui.WindowArea.Width, item.Transform.Position.X, tolerance: 0.1f);
        Assert.Equal(-1, item.arrow.Transform.Up.X, tolerance: 0.001f);

        target.Position = Vector3.Zero;
        app.Run(seconds: 0.1);
        Assert.Equal((true, false), (target.IsVisible, item.SceneObject.ActiveSelf));
    }

    private static void BuildIndicator(SceneObject root) => root.Add(new EnemyMonitorItem
    {
        icon = root.Child("Icon").Add<Image>(),
        arrow = root.Child("Arrow").Add<Image>(),
        followerCount = root.Child("Followers").Add<Label>(),
        looks = new Dictionary<MonitorTargetType, (Sprite, Sprite)>(),
    });

    private sealed class Target : IMonitorTarget
    {
        public Vector3 Position { get; set; }

        public MonitorTargetType TargetType => MonitorTargetType.Enemy;

        public int FollowerCount => 3;

        public bool IsVisible { get; private set; }

        public void SetVisible(bool isVisible) => IsVisible = isVisible;
    }
}
