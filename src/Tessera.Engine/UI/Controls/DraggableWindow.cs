namespace Tessera.Engine.UI.Controls;

/// <summary>Stays where it is dropped, and cannot be dragged out of the window.</summary>
public sealed class DraggableWindow : Draggable
{
    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        var (own, window) = (Moved.WorldBounds, App.Current.Ui.WindowArea);
        var back = Vector2.Max(window.Min - own.Min, Vector2.Zero) + Vector2.Min(window.Max - own.Max, Vector2.Zero);
        Moved.Transform.Position += new Vector3(back, 0);
    }
}
