/*
 * OnCreate builds the whole window in code: a title line, a status line and a line for each entry
 * of Rows. Cell turns a line and a column into a place in the window, and AddButton fills such a
 * cell. A click only sets the language on Localization; the status text is written in Localize.
 */
namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>A tester's draggable window with a button for each language.</summary>
public sealed class LocalizationDebug : LocalizeComponent
{
    private const float Width = 500;
    private const float LineHeight = 50;

    /// <summary>
    /// Each inner array is one line of buttons that share the width equally: two get 250 units
    /// each, four get 125. A new row also makes the window taller, with no other change needed.
    /// </summary>
    private static readonly (string Caption, Language Language)[][] Rows =
    [
        [("中文简体", Language.CHS), ("中文繁体", Language.CHT)],
        [("英文", Language.ENU), ("日语", Language.JPN), ("德语", Language.DEU), ("法语", Language.FRA)],
        [("葡萄牙语", Language.POR), ("西班牙语", Language.SPA)],
    ];

    private Label status = null!;

    protected override void OnCreate()
    {
        // The two lines of text take 100 units, and the window grows by its rows of buttons.
        var size = new Vector2(Width, (2 + Rows.Length) * LineHeight);
        var window = DebugLabel.NewOverlay(this).Child(nameof(LocalizationDebug))
            .Place(Anchor.TopLeft, new Vector2(10, -10), size);
        window.Add(new Image { Sprite = Sprite.Solid, color = Color.Black.WithAlpha(0.7f) });
        window.Add(new DraggableWindow());
        Cell(window, "Title", line: 0).Add(NewLabel("Localization Debug"));
        status = Cell(window, "Status", line: 1).Add(NewLabel(""));
        foreach (var (line, row) in Rows.Index())
        {
            foreach (var (column, (caption, language)) in row.Index())
                AddButton(Cell(window, language.ToString(), 2 + line, column, row.Length), caption, language);
        }
    }

    /// <summary>
    /// Needs the label that OnCreate makes.
    /// </summary>
    protected override void Localize() => status.Text = $"Current Language {Localization.Instance.Language}";

    private static UiRect Cell(UiRect window, string name, int line, int column = 0, int columns = 1)
    {
        var size = new Vector2(Width / columns, LineHeight);
        return window.Child(name).Place(Anchor.TopLeft, size * new Vector2(column, -line), size);
    }

    private static void AddButton(UiRect cell, string caption, Language language)
    {
        cell.Add(new Button()).Clicked += () => Localization.Instance.SetLanguage(language);
        // The button fills its cell while the visible face is inset by 2 on each side, which
        // leaves a gap of 4 between neighbouring faces.
        var face = cell.Child("Face").Stretch(new Insets(2, 2, 2, 2));
        face.Add(new Image { Sprite = Sprite.Solid, color = Color.White.WithAlpha(0.2f) });
        face.Child("Caption").Add(NewLabel(caption));
    }

    private static Label NewLabel(string text) => new() { Text = text, FontSize = 28 };
}
