namespace Tessera.Pusher.Scenes.Theming;

/// <summary>
/// Where widgets go. A new widget sits in the middle of its parent; offsets are to its own middle, y up.
/// </summary>
public static class Placement
{
    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(this UiRect parent, string name, float width, float height) =>
        parent.Child(name).Place(Anchor.Center, Vector2.Zero, new Vector2(width, height));

    public static T At<T>(this T widget, float x, float y)
        where T : Component => widget.At(Anchor.Center, x, y);

    /// <summary>Counts the offset from a point of the parent's edge.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Component
    {
        var rect = UiRect.Of(widget.SceneObject);
        rect.Place(anchor, new Vector2(x, y), rect.Size, Anchor.Center);
        return widget;
    }

    public static UiRect Row(this UiRect parent, string name, float width, float height, float spacing = 24) =>
        parent.Box(name, width, height).Add(new RowLayout { Spacing = spacing }).UiRect;

    public static UiRect Column(this UiRect parent, string name, float width, float height, float spacing = 24) =>
        parent.Box(name, width, height).Add(new ColumnLayout { Spacing = spacing }).UiRect;
}
