/*
 * Tests the binders that make one view per item of a list: the plain one, the one with a pool and
 * the long list that fills only the slots in sight. Expect drives most cases: it applies a change
 * to the list and compares the visible row numbers with a string such as "3 1". The rows bind
 * their label to Id, so the string tells both which views exist and their order.
 */
namespace Tessera.Pusher.Tests.DataBinding;

public sealed class ListBinderTests : BinderFixture
{
    private static readonly Template Item =
        ItemTemplate.Create("Row", new(400, 100), row => row.Add(new Label()).BindText(nameof(Row.Id)));

    private string Shown => string.Join(' ', Game.VisibleTexts);

    [Fact]
    public void The_views_keep_the_order_of_the_list_through_every_change()
    {
        Slot().BindList(nameof(Model.Rows), Item);

        Expect("3 1", () => Model.Rows.AddRange([new(3), new(1)]));
        Expect("3 2 1", () => Model.Rows.Insert(1, new(2)));
        Expect("1 2 3", () => Model.Rows.Sort((a, b) => a.Id - b.Id));
        Expect("4 2 3", () => Model.Rows[0] = new(4));
        Expect("4 2 3", Model.Rows.NotifyCollectionReset);
        // This Row equals one already shown and gets no second view. The list now holds two of
        // them, so the first removal changes nothing in sight and the second takes the view away.
        Expect("4 2 3", () => Model.Rows.Add(new(3)));
        Expect("4 2 3", () => Model.Rows.Remove(new(3)));
        Expect("4 2", () => Model.Rows.Remove(new(3)));
        Expect("9", () => Model.Rows = [new(9)]);
        Assert.Empty(Game.Log);

        // The list announces a removal even for an item it never held, and the binder answers with
        // an error and keeps its views.
        Expect("9", () => Model.Rows.Remove(new(8)));
        Assert.StartsWith("Unknown item", Assert.Single(Game.Errors).Text);
        Expect("", () => Context.Source = null);
    }

    [Fact]
    public void A_collection_view_is_lent_to_the_model_and_filters_and_sorts_on_refresh()
    {
        Model.Rows.AddRange([new(1), new(2), new(3)]);
        Slot().Add(new CollectionBinder
        {
            collectionPath = nameof(Model.Rows),
            collectionViewPath = nameof(Model.RowView),
            viewTemplate = Item,
        });
        Game.Step();
        // The binder put the view into the model during the step; it takes it back when the source
        // goes.
        var view = Model.RowView!;

        // Setting the filter and the order changes nothing in sight. Refresh then drops 2 and
        // sorts downwards, giving "3 1".
        Expect("1 2 3", () => (view.Filter, view.Sort) = (row => Id(row) != 2, (a, b) => Id(b) - Id(a)));
        Expect("3 1", view.Refresh);
        Assert.Equal(2, view.Count);
        Context.Source = null;
        Assert.Null(Model.RowView);

        static int Id(object row) => ((Row)row).Id;
    }

    [Fact]
    public void A_pooled_view_comes_back_for_another_item_at_its_own_scale()
    {
        // The pool starts empty and keeps at most one view, so the replacement below has to reuse
        // the view of the first row.
        Game.App.Scenes.Build(() => new SceneObject("Pools").Add<ViewPoolManager>().AddPool(Item, 0, capacity: 1));
        var list = Slot().Add(new CollectionBinder { collectionPath = "Rows", viewTemplate = Item, usePool = true });
        // With the list at half size, a view moved in from the pool could keep its world size and
        // end up with a local scale other than one.
        list.Transform.LocalScale = new Vector3(0.5f);

        Expect("1", () => Model.Rows.Add(new(1)));
        var view = list.Transform.Children[0];
        Expect("2", () => Model.Rows[0] = new(2));

        Assert.Same(view, Assert.Single(list.Transform.Children));
        Assert.Equal(Vector3.One, view.LocalScale);
        Game.Restart();
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(Axes.Vertical)]
    [InlineData(Axes.Horizontal)]
    public void A_long_list_has_views_for_only_the_slots_in_sight(Axes axes)
    {
        var view = AddLongList(axes);
        // The view is 300 long and the slots 100 each: from 250 to 550 it touches slots 2 to 5,
        // hence four views for a hundred rows.
        view.JumpTo(new Vector2(250));
        Game.Step();

        var rows = view.Content.SceneObject.GetAllInChildren<Label>().OrderBy(label => label.Text).ToList();
        Assert.Equal(["2", "3", "4", "5"], rows.Select(label => label.Text));
        Assert.Equal(4, view.Content.Transform.Children.Count);

        // Slot 3 spans 300 to 400, so its middle lies 100 into the view.
        var expected = axes == Axes.Vertical ? new Vector2(0, 50) : new Vector2(-50, 0);
        Assert.Equal(expected, rows[1].UiRect.WorldBounds.Center - view.UiRect.WorldBounds.Center);
    }

    [Fact]
    public void A_long_list_follows_a_list_that_was_replaced_under_the_notice_for_all()
    {
        var holder = new QuietHolder();
        var view = AddLongList(Axes.Vertical);
        Expect("", () => Context.Source = holder);
        Assert.Equal(0, view.Content.Size.Y);

        // Neither the setter nor the plain List raises a notice, so the binder learns of the new
        // list only from the notice for all.
        holder.Rows = [new(7)];
        Expect("7", holder.NotifyAllPropertiesChanged);
        Assert.Empty(new BindingCheck().Scene().Faults);
    }

    private ScrollView AddLongList(Axes axes)
    {
        Model.Rows.AddRange(Enumerable.Range(0, 100).Select(id => new Row(id)));
        // Places the slot anew as a square of 300, so that both axes show the same number of rows.
        var frame = Slot().Place(Anchor.Center, Vector2.Zero, new(300));
        var view = frame.Add(new ScrollView { Content = frame.Child("Content"), Axes = axes })
            .BindLongList(nameof(Model.Rows), Item, itemSize: 100);
        Game.Step(2);
        return view;
    }

    private void Expect(string shown, Action change)
    {
        // This step lets the binders bind and earlier changes settle, so that the result belongs
        // to this change alone.
        Game.Step();
        change();
        Game.Step();
        Assert.Equal(shown, Shown);
    }

    private sealed class QuietHolder : BindableObject
    {
        public List<Row> Rows { get; set; } = [];
    }
}
