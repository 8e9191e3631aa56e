namespace Tessera.Engine.UI;

// Short forms for building a tree of rectangles.
public sealed partial class UiRect
{
    /// <summary>The rectangle of an object, added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.GetOrAdd<UiRect>();

    /// <summary>Makes an object below this one that fills it.</summary>
    public UiRect Child(string name) => Of(SceneObject.Child(name)).Stretch();

    public T Add<T>(T component)
        where T : Component => SceneObject.Add(component);

    /// <summary>Fixes a point of this rectangle at an offset from the same point of the parent.</summary>
    public UiRect Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, pivot ?? anchor);
        (sizeDelta, anchoredPosition) = (size, offset);
        return this;
    }

    /// <summary>Fills the parent, but for a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
        return this;
    }

    /// <summary>
    /// Takes the design area's size at a point of the whole window instead of its middle, provided that the parent
    /// is centred in it.
    /// </summary>
    public UiRect HoldToWindow(Vector2 point)
    {
        AnchorsToWindow = true;
        return Place(point, Vector2.Zero, Screen.DesignSize);
    }

    /// <summary>Fills the whole window, whatever its shape, provided that the parent is centred in it.</summary>
    public UiRect CoverWindow()
    {
        AnchorsToWindow = true;
        return Stretch();
    }
}
