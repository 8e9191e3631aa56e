namespace Tessera.Pusher.Board.Dormant;

/// <summary>Keeps an indicator at the edge of the screen for each target that the main camera does not see.</summary>
public sealed class EnemyPositionMonitor : Component
{
    /// <summary>Has an <see cref="EnemyMonitorItem"/> on its root; the copies go below this object.</summary>
    public required Template itemTemplate;

    /// <summary>Directions are taken from here; without it the monitor rests.</summary>
    public Transform? center;

    /// <summary>The least and the most of the view's width, as shares, at which an indicator may stand.</summary>
    public Vector2 viewportRangeX = new(0.05f, 0.95f);
    public Vector2 viewportRangeY = new(0.05f, 0.95f);

    private readonly Dictionary<IMonitorTarget, EnemyMonitorItem> items = [];

    public void Register(IMonitorTarget target)
    {
        if (items.ContainsKey(target))
            return;

        var view = itemTemplate.Instantiate(Transform);
        view.SetActive(false);
        items.Add(target, view.Require<EnemyMonitorItem>());
    }

    public void Unregister(IMonitorTarget target)
    {
        if (items.Remove(target, out var item))
            item.SceneObject.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (center is null || Camera.Main is not { } camera)
            return;

        foreach (var (target, item) in items)
        {
            var ground = target.Position with { Y = 0 };
            bool isVisible = camera.WorldToViewport(ground) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
            target.SetVisible(isVisible);
            item.SceneObject.SetActive(!isVisible);
            if (!isVisible)
                PointAt(target, item, ground - center.Position, camera);
        }
    }

    private void PointAt(IMonitorTarget target, EnemyMonitorItem item, Vector3 offset, Camera camera)
    {
        var way = new Vector2(offset.X, offset.Z);
        var direction = way == Vector2.Zero ? way : Vector2.Normalize(way);
        var viewport = new Vector2(
            Math.Clamp(0.5f + 0.5f * direction.X, viewportRangeX.X, viewportRangeX.Y),
            Math.Clamp(0.5f + 0.5f * direction.Y, viewportRangeY.X, viewportRangeY.Y));
        item.Transform.Position = new Vector3(App.Current.Ui.ToCanvas(viewport * camera.PixelSize), 0);
        item.Show(target, direction);
    }
}
