namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>Builds a developer's plain, draggable window on a canvas: a title above a column of rows.</summary>
public sealed class DebugWindow
{
    private const float Gap = 16;
    private const float RowHeight = 70;

    private readonly UiRect window;
    private readonly float rowWidth;
    private float nextRowTop = Gap;

    /// <summary>The area is measured right and down from the canvas's top left corner.</summary>
    public DebugWindow(SceneObject host, string title, Rect area)
    {
        window = UiRect.Of(host).Place(Anchor.TopLeft, new(area.X, -area.Y), area.Size);
        window.Add(new Image { Sprite = Sprite.Solid, color = new Color(0, 0, 0, 0.8f) });
        window.Add(new DraggableWindow());
        rowWidth = area.Size.X - 2 * Gap;
        AddLabel(title);
    }

    public Label AddLabel(string text, int lines = 1) => AddRow(text, lines).Add(new Label { Text = text });

    public void AddButton(string caption, Action action) =>
        AddBox(caption, caption, out _).Add(new Button()).Clicked += action;

    public InputField AddField(string caption)
    {
        AddLabel(caption);
        return AddBox(caption + "Field", "", out var label).Add(new InputField { Label = label });
    }

    private UiRect AddBox(string name, string text, out Label label)
    {
        var box = AddRow(name, lines: 1);
        box.Add(new Image { Sprite = Sprite.Solid, color = new Color(1, 1, 1, 0.2f) });
        label = box.Child("Text").Stretch().Add(new Label { Text = text });
        return box;
    }

    private UiRect AddRow(string name, int lines)
    {
        float height = lines * RowHeight;
        var row = window.Child(name).Place(Anchor.Top, new(0, -nextRowTop), new(rowWidth, height));
        nextRowTop += height + Gap;
        return row;
    }
}
