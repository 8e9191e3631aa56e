namespace Tessera.Engine.UI.Drawing;

/// <summary>
/// Sets labels that shrink to fit at one size: the smallest that any of the shown ones needs, so that captions
/// side by side never differ because one of them is longer.
/// </summary>
public sealed class EvenFit : Component
{
    private readonly List<(Label Label, float Size)> members = [];
    private int settled;

    /// <summary>Takes a label in at the size that it has now, which it keeps while every member fits at it.</summary>
    public void Add(Label label) => members.Add((label, label.FontSize));

    // Measuring lays each text out twice, so it waits for a text, a box or the set of shown labels to change.
    protected override void OnLateFrame()
    {
        var state = new HashCode();
        foreach (var (label, _) in members)
        {
            bool shown = label.IsActiveAndEnabled;
            state.Add(shown);
            if (shown)
                state.Add((label.Text, label.UiRect.Bounds.Size));
        }

        if (state.ToHashCode() is var now && now == settled)
            return;

        settled = now;
        float even = float.PositiveInfinity;
        foreach (var (label, size) in members)
        {
            label.FontSize = size;
            if (label.IsActiveAndEnabled)
                even = MathF.Min(even, label.Layout.FontSize);
        }

        foreach (var (label, size) in members)
            label.FontSize = MathF.Min(size, even);
    }
}
