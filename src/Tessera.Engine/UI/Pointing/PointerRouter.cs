/*
 * Keeps the state of one pointer between frames and compares it with the new input to decide which
 * events are due. Route runs once a frame: it updates the position and the hit object, then hover,
 * then the press, drag or release, and the wheel last. Each step looks for a handler from the hit
 * object upwards, and Send delivers to all running handlers of that kind on the object found.
 */
namespace Tessera.Engine.UI.Pointing;

/// <summary>Turns each frame's input into hover, press, click, drag and wheel events.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>How far a press may slip, in design units, and still be a click.</summary>
    private const float DragThreshold = 18;

    private PointerEvent pointer;
    private SceneObject? hovered;
    /// <summary>
    /// The search for a drag handler starts here, however far the pointer has moved since the
    /// press.
    /// </summary>
    private SceneObject? pressHit;
    /// <summary>
    /// Null once another object has taken the press as a drag, which rules out the click.
    /// </summary>
    private SceneObject? clickTarget;
    private SceneObject? dragged;

    public SceneObject? Hit { get; private set; }

    public SceneObject? Pressed { get; private set; }

    /// <summary>The nearest object, from this one upwards, with a running handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? node)
        where T : class, IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                    return node;
            }
        }

        return null;
    }

    public void Route(InputState input)
    {
        var position = ui.ToCanvas(input.Pointer);
        // Delta needs the old position, and PressPosition carries over until the next press.
        pointer = pointer with { Position = position, Delta = position - pointer.Position, Wheel = input.Wheel };
        Hit = ui.HitTest(input.Pointer);
        // A drag suspends hovering. As this runs before Drag and Release, the exit comes in the
        // frame after the drag begins, and the enter in the frame after it ends.
        Hover(dragged is null ? FindHandler<IHoverHandler>(Hit) : null);

        if (input.Touch?.Phase == TouchPhase.Began)
            Press();
        else if (input.Touch?.Phase == TouchPhase.Ended)
            Release();
        else if (input.Touch is not null)
            Drag();

        if (input.Wheel != 0)
            Send<IWheelHandler>(FindHandler<IWheelHandler>(Hit), static (handler, pointer) => handler.OnWheel(pointer));
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerExit(pointer));
        hovered = target;
        Send<IHoverHandler>(hovered, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private void Press()
    {
        pointer = pointer with { PressPosition = pointer.Position };
        (pressHit, Pressed, clickTarget) = (Hit, FindHandler<IPressHandler>(Hit), FindHandler<IClickHandler>(Hit));
        Send<IPressHandler>(Pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    private void Drag()
    {
        // A travel of (18, 0) is still a click; (10, 15), about 18.03 long, begins a drag.
        if (dragged is null && pointer.Travel.Length() > DragThreshold)
            BeginDrag();
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        dragged = FindHandler<IDragHandler>(pressHit);
        while (dragged is not null && !dragged.Require<IDragHandler>().AcceptsDrag(pointer))
            dragged = FindHandler<IDragHandler>(dragged.Parent);
        if (dragged is null)
            return;

        // The pressed object hears its release now, and Pressed becomes null, so the real release
        // doesn't reach it a second time. An object that takes its own drag stays pressed and can
        // still be clicked.
        if (dragged != Pressed)
            EndPress();
        if (dragged != clickTarget)
            clickTarget = null;
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void Release()
    {
        // The last stretch of a quick flick arrives together with its end.
        Drag();
        EndPress();
        // Handlers hear release, click and drag end in that order. If both sides are null they
        // match, but Send then has no target and does nothing.
        if (clickTarget == FindHandler<IClickHandler>(Hit))
            Send<IClickHandler>(clickTarget, static (handler, pointer) => handler.OnClick(pointer));
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        (pressHit, clickTarget, dragged) = (null, null, null);
    }

    private void EndPress()
    {
        Send<IPressHandler>(Pressed, static (handler, pointer) => handler.OnRelease(pointer));
        Pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> deliver)
        where T : class, IPointerHandler
    {
        // With a null target the comparison is false, so callers need no check. Each handler gets
        // its own guarded call.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
                EngineLog.Guard(static call => call.deliver(call.handler, call.pointer), (deliver, handler, pointer));
        }
    }
}
