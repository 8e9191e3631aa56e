namespace Tessera.Engine.Testing;

/// <summary>Uses the running app as a player would: by pointer and keys, and by what is on screen.</summary>
/// <param name="step">Runs one frame.</param>
public sealed class UiDriver(Action step)
{
    private const float FaintestVisible = 0.01f;

    private static UiSystem Ui => App.Current.Ui;

    private static InputState Input => App.Current.Input;

    /// <summary>The texts on screen from the bottom layer up, without their tags. Covered ones count.</summary>
    public IReadOnlyList<string> VisibleTexts =>
    [
        .. VisibleLabels.Select(label => label.IgnoresTags ? label.Text : Markup.Strip(label.Text))
            .Where(text => text.Length > 0),
    ];

    /// <summary>The labels that show the <see cref="VisibleTexts"/>, and any of them that are empty.</summary>
    public IReadOnlyList<Label> VisibleLabels =>
    [
        .. Ui.Flatten().ToArray()
            .Where(item => item.Graphic is Label { color.A: > FaintestVisible } && IsVisible(item))
            .Select(item => (Label)item.Graphic!),
    ];

    /// <summary>The controls that a click would reach now.</summary>
    public IReadOnlyList<Control> ClickableControls => App.Current.Scenes.FindAll<Control>().FindAll(CanClick);

    /// <summary>The names from the root down to an object, with "/" between them.</summary>
    public static string PathOf(SceneObject node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;

    /// <summary>Presses and releases at a point in window pixels.</summary>
    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    /// <summary>Presses, moves over some frames and releases, in window pixels.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.ReportButton(down: true, from);
        step();
        for (int frame = 1; frame <= frames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / frames));
        Input.ReportButton(down: false, to);
        step();
    }

    public void Hover(Vector2 point)
    {
        Input.ReportPointer(point);
        step();
    }

    /// <summary>Clicks a control, and fails when it is missing, hidden, covered or disabled.</summary>
    /// <param name="path">Its object's name, after the names of any of its ancestors: "Shop/Close".</param>
    public void Click(string path)
    {
        var named = Find(path);
        if (named.Count == 0)
            throw new InvalidOperationException($"There is no control \"{path}\".");

        Click(named.Find(CanClick) ?? named.Find(control => control.IsActiveAndEnabled) ?? named[0]);
    }

    public void Click(Control control)
    {
        if (Obstacle(control, out var point) is { } obstacle)
            throw new InvalidOperationException($"\"{PathOf(control.SceneObject)}\" is {obstacle}.");

        Tap(point);
    }

    /// <summary>Whether <see cref="Click(string)"/> would work.</summary>
    public bool CanClick(string path) => Find(path).Exists(CanClick);

    public void PressBack() => Strike(Keys.Back);

    public void Strike(Keys key)
    {
        Input.ReportKey(key);
        step();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        step();
    }

    private static bool CanClick(Control control) => Obstacle(control, out _) is null;

    private static List<Control> Find(string path)
    {
        string[] names = path.Split('/');
        return App.Current.Scenes.FindAll<Control>(includeInactive: true).FindAll(
            control => control.SceneObject.Name == names[^1] && LiesBelow(control.SceneObject, names.AsSpan(..^1)));
    }

    private static bool LiesBelow(SceneObject node, ReadOnlySpan<string> ancestors)
    {
        if (ancestors.IsEmpty || node.Parent is not { } parent)
            return ancestors.IsEmpty;

        return LiesBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors);
    }

    private static Rect ShownPart(UiItem item) =>
        item.Rect.WorldBounds.Intersect(Ui.WindowArea).Intersect(item.Clip ?? Ui.WindowArea);

    private static bool IsVisible(UiItem item) => item.Tint.A > FaintestVisible && !ShownPart(item).IsEmpty;

    /// <summary>What would stop a click on the middle of the control's visible part, if anything.</summary>
    private static string? Obstacle(Control control, out Vector2 point)
    {
        var item = Array.Find(Ui.Flatten().ToArray(), item => item.Rect == control.UiRect);
        point = default;
        if (item.Rect is null || !IsVisible(item))
            return "hidden";
        if (!control.IsInteractable || !item.BlocksPointer)
            return "disabled";

        point = Ui.ToScreen(ShownPart(item).Center);
        var hit = Ui.HitTest(point);
        if (hit is null)
            return "hidden";

        return hit.GetInParents<Control>() == control ? null : $"covered by \"{PathOf(hit)}\"";
    }
}
