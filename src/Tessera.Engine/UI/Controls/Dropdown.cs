namespace Tessera.Engine.UI.Controls;

/// <summary>Picks one of several texts from a list that unfolds over everything else.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int ListSortingOrder = 30000;

    private SceneObject? list;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>One row of the list: an object with a toggle on it, and a label on it or below it.</summary>
    public required Template OptionTemplate { get; init; }

    /// <summary>Call <see cref="RefreshShownValue"/> after changing them.</summary>
    public List<string> Options { get; } = [];

    /// <summary>A longer list scrolls.</summary>
    public float MaxListHeight { get; set; } = 600;

    public bool IsOpen => list is not null;

    /// <summary>The index of the chosen option.</summary>
    public int value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value)
                return;

            field = value;
            RefreshShownValue();
            ValueChanged?.Invoke(value);
        }
    }

    public void RefreshShownValue() => Caption.Text = Options.ElementAtOrDefault(Math.Min(value, Options.Count - 1));

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable && !IsOpen)
            Open();
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnEnable() => RefreshShownValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        // A canvas of its own keeps the list clear of the masks and panels around the control.
        var canvas = new SceneObject($"{SceneObject.Name} List").Add(new Canvas { SortingOrder = ListSortingOrder });
        list = canvas.SceneObject;
        canvas.UiRect.Child("Outside").CoverWindow().Add(new Button()).Clicked += Close;

        var own = UiRect.WorldBounds;
        var view = canvas.UiRect.Child("View");
        var rows = view.Child("Rows").Place(Anchor.Top, Vector2.Zero, own.Size);
        rows.Add(new ColumnLayout { StretchesItems = true, FitsContent = Axes.Vertical });
        for (int i = 0; i < Options.Count; i++)
            AddRow(rows, i);
        rows.RebuildLayout();

        float height = MathF.Min(rows.Size.Y, MaxListHeight);
        bool fitsBelow = own.Y - height >= App.Current.Ui.WindowArea.Y;
        view.Placement = own with { Y = fitsBelow ? own.Y - height : own.Max.Y, Height = height };
        view.Add(new ScrollView { Content = rows });
    }

    private void AddRow(UiRect rows, int index)
    {
        var row = OptionTemplate.Instantiate(rows.Transform);
        row.Name = Options[index];
        row.GetInChildren<Label>()?.Text = Options[index];
        var toggle = row.Require<Toggle>();
        toggle.isOn = index == value;
        toggle.ValueChanged += _ =>
        {
            Close();
            value = index;
        };
    }
}
