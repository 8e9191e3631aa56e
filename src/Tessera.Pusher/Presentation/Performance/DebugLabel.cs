namespace Tessera.Pusher.Presentation.Performance;

/// <summary>A line of text over everything else, visible only in the frames in which it is shown.</summary>
internal sealed class DebugLabel : Component
{
    private Label label = null!;
    private int shownFrame;

    /// <summary>A red label near the window's top right corner.</summary>
    public static DebugLabel InCorner(Component owner, float top) => Create(
        owner, Anchor.TopRight, new Rect(-180, -top, 100, 50), new Label { FontSize = 40, color = new Color(1, 0, 0) });

    /// <summary>A label whose top left corner lies at <paramref name="place"/> from a point of the window.</summary>
    public static DebugLabel Create(Component owner, Vector2 anchor, Rect place, Label label)
    {
        (label.Alignment, label.Wraps, label.BestFit) = (Anchor.TopLeft, false, false);
        var rect = NewOverlay(owner).Child("Label").Place(anchor, place.Min, place.Size, Anchor.TopLeft);
        return rect.Add(new DebugLabel { label = rect.Add(label) });
    }

    /// <summary>A window-sized rectangle above all other canvases, which goes with its owner.</summary>
    public static UiRect NewOverlay(Component owner) => owner.SceneObject.Child("Debug")
        .Add(new Canvas { SortingOrder = short.MaxValue }).UiRect.Child("Window").CoverWindow();

    public void Show(FormattableString text) =>
        (label.Text, shownFrame) = (FormattableString.Invariant(text), Time.FrameCount);

    protected override void OnLateFrame() => label.Enabled = shownFrame == Time.FrameCount;
}
