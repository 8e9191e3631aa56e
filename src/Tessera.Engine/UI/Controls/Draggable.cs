namespace Tessera.Engine.UI.Controls;

/// <summary>An object that follows a drag. A button on the same object is still clicked when the drag ends.</summary>
public abstract class Draggable : UiComponent, IDragHandler
{
    public event Action? DragBegan;

    public event Action? DragEnded;

    /// <summary>The object that moves, when this one is only its handle.</summary>
    public UiRect? Target { get; set; }

    /// <summary>Where the moved object was, in its parent's space, when the drag began.</summary>
    private protected Vector3 Home { get; private set; }

    private protected UiRect Moved => Target ?? UiRect;

    public void OnDragBegin(PointerEvent pointer)
    {
        Home = Moved.Transform.LocalPosition;
        DragBegan?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        Moved.Transform.LocalPosition = Home;
        Moved.Transform.Position += new Vector3(pointer.Travel, 0);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke();
}
