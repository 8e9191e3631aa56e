/*
 * Gives each binder test a fresh game with a canvas and a data context whose source is Model.
 * Derived tests add components in slots under Root, bind them by property name, step the game and
 * compare. The initializers run before the constructor body, so the game exists before the canvas
 * is made.
 */
namespace Tessera.Pusher.Tests.DataBinding;

/// <summary>A headless canvas whose data context holds a model with one property of each kind.</summary>
public abstract class BinderFixture : IDisposable
{
    /// <summary>
    /// Slots handed out so far; each lies 120 below the last, which leaves 20 between heights of
    /// 100.
    /// </summary>
    private int placed;

    protected BinderFixture()
    {
        Root = new SceneObject("Ui").Add<Canvas>().UiRect;
        Context = Root.Add(new DataContext { Source = Model });
    }

    protected HeadlessApp Game { get; } = new();

    protected PanelModel Model { get; } = new();

    protected UiRect Root { get; }

    protected DataContext Context { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A 400 by 100 rectangle that overlaps no earlier one.</summary>
    protected UiRect Slot(string name = "Slot") =>
        Root.Child(name).Place(Anchor.Top, new(0, -120 * placed++), new(400, 100));

    protected Vector2 PointIn(UiRect rect, float shareOfWidth = 0.5f) =>
        Game.App.Ui.ToScreen(rect.WorldBounds.Min + rect.Size * new Vector2(shareOfWidth, 0.5f));

    protected sealed class PanelModel : BindableObject
    {
        public bool Flag { get; set => SetProperty(ref field, value); }

        public int Number { get; set => SetProperty(ref field, value); }

        public float Share { get; set => SetProperty(ref field, value); }

        public string? Word { get; set => SetProperty(ref field, value); }

        public Color Tint { get; set => SetProperty(ref field, value); }

        public object? Anything { get; set => SetProperty(ref field, value); }

        public ObservableList<Row> Rows { get; set => SetProperty(ref field, value); } = [];

        /// <summary>
        /// Raises no notice, unlike its neighbours; a binder writes it and the test reads it.
        /// </summary>
        public ICollectionView? RowView { get; set; }
    }

    /// <summary>
    /// Being a record, a new Row(3) equals another Row(3), so lists can find and remove by value.
    /// </summary>
    protected sealed record Row(int Id);
}
