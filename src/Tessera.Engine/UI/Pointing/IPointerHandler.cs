namespace Tessera.Engine.UI.Pointing;

/// <summary>
/// A component that hears the pointer. An event goes to the handlers of its kind on the nearest object that has any,
/// from the one that was hit upwards. The rectangle of a <see cref="UiComponent"/> that is one catches the pointer.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press and its end, wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press that ends on the object where it began, unless another object took it as a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>A drag that is refused is offered to the objects above.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
