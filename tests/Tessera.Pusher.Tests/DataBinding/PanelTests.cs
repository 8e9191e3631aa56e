/*
 * Drives a small shop panel through data binding in a headless app, with labels, a toggle and a
 * templated list that read from one view model. The constructor lays the panel out anew for each
 * test, and the tests then click, step or set model values and compare what shows. The model and
 * its offers refer to each other: an offer spends the model's gold and takes itself out of the
 * model's list, to which the panel is bound.
 */
namespace Tessera.Pusher.Tests.DataBinding;

public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the app exists before the two scene objects
    /// are made.
    /// </summary>
    private readonly HeadlessApp game = new();
    private readonly Stall stall = new SceneObject("Model").Add<Stall>();
    private readonly UiRect panel = new SceneObject("Stall").Add<Canvas>().UiRect.BindSource(Stall.BindingName);

    public PanelTests()
    {
        var offer = ItemTemplate.Create("Offer", new(400, 100), row =>
        {
            row.Add(new Button()).BindCommand(nameof(Offer.BuyCommand));
            row.Add(new Label()).BindText(nameof(Offer.Price), "Buy for {0}");
        });

        Place("Gold", 0).Add(new Label()).BindText(nameof(Stall.Gold));
        Place("Wrap", 1).Add(new Toggle()).BindValue(nameof(Stall.IsWrapped));
        Place("Note", 2).Add(new Label { Text = "Wrapped" }).BindVisible(nameof(Stall.IsWrapped));
        Place("Offers", 6).Add(new ColumnLayout()).BindList(nameof(Stall.Offers), offer);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_panel_follows_its_model_both_ways_through_real_clicks()
    {
        game.Step();
        Assert.Equal(["10", "Buy for 7", "Buy for 5"], game.VisibleTexts);

        game.Click("Wrap");
        // The first button belongs to the offer for 7: 10 gold becomes 3, its row goes, and the
        // offer for 5 is then too dear to click.
        game.Driver.Click(panel.SceneObject.GetInChildren<Button>()!);
        Assert.Equal((true, 3), (stall.IsWrapped, stall.Gold));
        Assert.Equal(["3", "Wrapped", "Buy for 5"], game.VisibleTexts);
        Assert.False(game.Driver.CanClick("Offer"));

        (stall.Gold, stall.IsWrapped) = (5, false);
        game.Step();
        // With exactly 5 gold the last offer can be bought, which leaves 0 gold and no rows.
        game.Click("Offer");
        Assert.Equal(["0"], game.VisibleTexts);
        Assert.False(panel.SceneObject.GetInChildren<Toggle>()!.isOn);
        Assert.Empty(game.Log);
    }

    [Fact]
    public void A_wrong_path_is_logged_and_leaves_only_its_own_binder_inert()
    {
        var label = Place("Typo", 3).Add(new Label { Text = "untouched" }).BindText("Glod");
        game.Step();
        stall.Gold = 99;

        Assert.Equal("Invalid source path Glod", Assert.Single(game.Errors).Text);
        Assert.Equal("untouched", label.Text);
        Assert.Contains("99", game.VisibleTexts);
    }

    [Fact]
    public void The_check_finds_every_kind_of_fault_without_starting_a_panel()
    {
        panel.SceneObject.SetActive(false);
        var sound = new BindingCheck().Scene();
        Assert.Empty(sound.Faults);
        // Four bindings on the panel and two in the offer template; the toggle and the note count
        // separately although both name IsWrapped.
        Assert.Equal(6, sound.Paths.Count);

        var item = ItemTemplate.Create("Item", Vector2.One, row => row.Add(new Label()).BindText("Cost"));
        Place("A", 0).BindList(nameof(Stall.Offers), item);
        Place("B", 0).Add(new Image()).BindSprite(nameof(Stall.Gold), "UnknownConverter");
        Place("C", 0).Add(new Toggle()).BindValue(nameof(Stall.IsAlive));
        Place("D", 0).Add(new ButtonBinder { path = nameof(Stall.Gold) });
        Place("E", 0).BindSource("Nobody");

        Assert.Equal(
            [
                "Stall/A (CollectionBinder)/Item (TextBinder): Offer has no Cost",
                "Stall/B (ImageBinder): Stall.Gold is a Int32, which does not fit a Sprite",
                "Stall/C (ToggleBinder): Stall.IsAlive can not be written",
                "Stall/D (ButtonBinder): Require Button Component",
                "Stall/E: nothing is the source \"Nobody\"",
            ],
            new BindingCheck().Scene().Faults);
    }

    private UiRect Place(string name, int line) =>
        panel.Child(name).Place(Anchor.Top, new(0, -120 * line), new(400, 100));

    private sealed class Stall() : ViewModel(BindingName)
    {
        public const string BindingName = "Stall";

        /// <summary>
        /// The initial 10 goes straight to the backing field, without a call to SetProperty.
        /// </summary>
        public int Gold { get; set => SetProperty(ref field, value); } = 10;

        public bool IsWrapped { get; set => SetProperty(ref field, value); }

        public ObservableList<Offer> Offers { get; } = [];

        protected override void OnCreate() => Offers.AddRange([new Offer(this, 7), new Offer(this, 5)]);
    }

    private sealed class Offer(Stall stall, int price)
    {
        public int Price => price;

        /// <summary>
        /// Each read makes a new command, but its condition looks up the gold whenever it is asked,
        /// so 3 gold refuses a price of 5 and 5 gold allows it.
        /// </summary>
        public ICommand BuyCommand => new RelayCommand(Buy, () => stall.Gold >= price);

        private void Buy()
        {
            stall.Gold -= price;
            stall.Offers.Remove(this);
        }
    }
}
