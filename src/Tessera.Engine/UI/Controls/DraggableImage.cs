namespace Tessera.Engine.UI.Controls;

/// <summary>Is carried by a drag, and goes home once its listeners have seen where it was dropped.</summary>
public sealed class DraggableImage : Draggable
{
    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        Moved.Transform.LocalPosition = Home;
    }
}
