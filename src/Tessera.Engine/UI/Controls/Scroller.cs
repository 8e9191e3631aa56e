namespace Tessera.Engine.UI.Controls;

/// <summary>A masked window onto a larger child that is dragged, with some give beyond its ends.</summary>
public abstract class Scroller : UiComponent, IDragHandler
{
    /// <summary>The share of a drag beyond the end that the content follows.</summary>
    private const float Give = 0.35f;

    /// <summary>How fast the content closes in on where it should rest, per second.</summary>
    private const float Stiffness = 14;

    /// <summary>Turns a movement of the content into a change of offset, and back.</summary>
    private static readonly Vector2 Forwards = new(-1, 1);

    private Vector2 offsetAtPress;

    /// <summary>The child that moves.</summary>
    public required UiRect Content { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its top left corner, rightwards and downwards.</summary>
    public Vector2 Offset
    {
        get
        {
            var (content, view) = (Content.Placement, UiRect.Bounds);
            return DragAxes.Pick(new Vector2(view.X - content.X, content.Max.Y - view.Max.Y));
        }
        set => Content.anchoredPosition += DragAxes.Pick(value - Offset) * Forwards;
    }

    /// <summary>The offset at the far end.</summary>
    public Vector2 MaxOffset => DragAxes.Pick(Vector2.Max(Content.Size - UiRect.Size, Vector2.Zero));

    /// <summary>Of the offset, per second.</summary>
    private protected Vector2 Velocity { get; set; }

    private protected abstract Axes DragAxes { get; }

    public bool AcceptsDrag(PointerEvent pointer) => DragAxes.Follow(pointer.Travel) && MaxOffset != Vector2.Zero;

    public void OnDragBegin(PointerEvent pointer) => (IsDragging, offsetAtPress, Velocity) = (true, Offset, default);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var before = Offset;
        var travel = UiRect.ToLocal(pointer.Position) - UiRect.ToLocal(pointer.PressPosition);
        var wanted = offsetAtPress + travel * Forwards;
        Offset = Vector2.Lerp(Limit(wanted), wanted, Give);
        if (Time.RealDelta > 0)
            Velocity = Vector2.Lerp(Velocity, (Offset - before) / Time.RealDelta, Approach(Stiffness * 2));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    internal override void OnAttach()
    {
        base.OnAttach();
        SceneObject.GetOrAdd<Mask>();
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    /// <summary>The share of the way that something closing in at this rate covers in this frame.</summary>
    private protected static float Approach(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    private protected Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    /// <summary>Moves a frame's worth towards an offset, and answers whether the content is there.</summary>
    private protected bool GlideTo(Vector2 target)
    {
        bool arrives = Vector2.Distance(Offset, target) < 0.5f;
        Offset = arrives ? target : Vector2.Lerp(Offset, target, Approach(Stiffness));
        return arrives;
    }
}
