namespace Tessera.Engine.UI;

/// <summary>The interface of an app: lays out its canvases, routes the pointer to them and draws them.</summary>
public sealed class UiSystem
{
    private readonly App app;
    private readonly UiStack stack = new();
    private readonly UiBatcher batcher = new();
    private readonly PointerRouter router;

    internal UiSystem(App app) => (this.app, router) = (app, new PointerRouter(this));

    /// <summary>The area that every window shows, in canvas space.</summary>
    public static Rect DesignArea => new(-Screen.DesignSize / 2, Screen.DesignSize);

    /// <summary>The whole window in canvas space: the design area and what is spare beside or above it.</summary>
    public Rect WindowArea => Rect.FromCorners(ToCanvas(Vector2.Zero), ToCanvas(app.Screen.Size));

    /// <summary>Whether the pointer was over the interface as this frame began, before anything answered it.</summary>
    public bool IsPointerOverUi => router.Hit is not null;

    /// <summary>Whether the pointer rests on a control that can be used.</summary>
    public bool IsPointerOverControl => router.Hit?.GetInParents<Control>() is { IsInteractable: true };

    /// <summary>The object that is being pressed, if any.</summary>
    internal SceneObject? Pressed => router.Pressed;

    internal List<Canvas> Canvases { get; } = [];

    private float Scale => app.Screen.Scale > 0 ? app.Screen.Scale : 1;

    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - app.Screen.Size / 2) / Scale;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + app.Screen.Size / 2;

    /// <summary>The topmost object that catches the pointer at a point in window pixels, or none.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        var point = ToCanvas(screenPoint);
        if (!WindowArea.Contains(point))
            return null;

        var items = Flatten();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Catches(point))
                return items[i].Rect.SceneObject;
        }

        return null;
    }

    /// <summary>Adds the triangles of every canvas to the list, in window pixels.</summary>
    public void Draw(DrawList2D list)
    {
        var toScreen = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(app.Screen.Size / 2);
        batcher.Draw(Flatten(), WindowArea, toScreen, list);
        app.Sprites.PaintRequested();
        _ = app.Sprites.Preload();
    }

    /// <summary>What is on the canvases now, from the bottom up. The next call reuses the memory.</summary>
    internal ReadOnlySpan<UiItem> Flatten() => stack.Flatten(Canvases);

    internal void RoutePointer() => router.Route(app.Input);

    internal void RebuildLayout()
    {
        for (int i = 0; i < Canvases.Count; i++)
        {
            if (Canvases[i] is { IsActiveAndEnabled: true, IsRoot: true } canvas)
                EngineLog.Guard(static rect => rect.RebuildLayout(), canvas.UiRect);
        }
    }
}
