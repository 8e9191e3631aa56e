namespace Tessera.Engine.UI.Controls;

/// <summary>A control whose handle is dragged along a track: the handle's parent, or else the control itself.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    /// <summary>Runs from bottom to top instead of from left to right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>The control moves its anchors along the track.</summary>
    public UiRect? Handle { get; set; }

    private protected Axes Axis => IsVertical ? Axes.Vertical : Axes.Horizontal;

    public bool AcceptsDrag(PointerEvent pointer) => IsInteractable;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsInteractable)
            Grab(ShareAt(pointer));
    }

    public void OnDragBegin(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) => MoveTo(ShareAt(pointer));

    public void OnDragEnd(PointerEvent pointer) { }

    /// <summary>The track was pressed at this share of its length.</summary>
    private protected virtual void Grab(float share) => MoveTo(share);

    private protected abstract void MoveTo(float share);

    /// <summary>Anchors a part between two shares of the track's length.</summary>
    private protected void Span(UiRect? part, float from, float to)
    {
        part?.AnchorMin = Axis.Pick(new Vector2(from), part.AnchorMin);
        part?.AnchorMax = Axis.Pick(new Vector2(to), part.AnchorMax);
    }

    private float ShareAt(PointerEvent pointer)
    {
        var track = Handle?.SceneObject.Parent?.Get<UiRect>() ?? UiRect;
        var share = (track.ToLocal(pointer.Position) - track.Bounds.Min) / Vector2.Max(track.Size, Vector2.One);
        return IsVertical ? share.Y : share.X;
    }
}
