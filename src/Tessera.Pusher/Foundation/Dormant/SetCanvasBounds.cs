namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>Anchors panels to the part of the screen that nothing covers.</summary>
public sealed class SetCanvasBounds : Component
{
    public UiRect[] panels = [];
    public Rect lastSafeArea;

    /// <summary>A window has no notch: all of it is safe.</summary>
    public Rect GetSafeArea() => new(Vector2.Zero, App.Current.Screen.Size);

    public void ApplySafeArea(Rect area)
    {
        var screen = App.Current.Screen.Size;
        foreach (var panel in panels)
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / screen, area.Max / screen);
        lastSafeArea = area;
    }
}
