/*
 * Checks three visual helpers on a bare canvas: a scrolled view that builds what is in sight,
 * images laid over tags in a text, and the vectors sent to a bending shader. The first two do
 * their work in frames, so the tests step the game after each change; the third is called
 * directly.
 */
namespace Tessera.Pusher.Tests.Presentation.Dormant;

public sealed class DecorationTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly UiRect canvas = new SceneObject("Ui").Add<Canvas>().UiRect;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_wide_canvas_keeps_views_only_for_the_strips_in_sight_and_reuses_them()
    {
        // Node N lies in strip N; the last node lies in every strip.
        int made = 0;
        var template = new Template("Level", _ => made++);
        var data = new CanvasData { width = 1000, height = 100, sectionWidth = 100 };
        data.nodeList.AddRange(Enumerable.Range(0, 11).Select(i => new CanvasData.Node { index = -i, template = template }));
        data.sectionList.AddRange(Enumerable.Range(0, 10).Select(i => new CanvasData.Section { nodeIndexList = [i, 10] }));
        var view = canvas.Child("View").Place(Anchor.Center, default, new Vector2(150, 100));
        var content = view.Child("Content").Place(Anchor.TopLeft, default, default);
        var scroll = view.Add(new ScrollView { Content = content, Axes = Axes.Horizontal });
        var printer = view.Add(new CanvasPrinter { data = data });
        Dictionary<int, SceneObject> shown = [];
        // Add throws on a key that is already there, so creating a view twice for one node fails
        // the test.
        printer.ObjectCreated += change => shown.Add(-change.node.index, change.instance);
        printer.ObjectDestroyed += change => shown.Remove(-change.node.index);

        game.Step(frames: 3);
        Assert.Equal([0, 1, 10], shown.Keys.Order());
        // The window is 150 wide over strips of 100: offset 520 shows strips 5 and 6, 10 shows 0
        // and 1, and 820 shows 8 and 9.
        foreach (float offset in (float[])[520, 10, 820])
        {
            scroll.JumpTo(new Vector2(offset, 0));
            game.Step(frames: 2);
        }

        // Siblings follow the node index, which is the negated number, so node 10 comes first.
        Assert.Equal([10, 9, 8], shown.OrderBy(entry => entry.Value.Transform.SiblingIndex).Select(entry => entry.Key));
        // Three views are in sight at a time. The first jump needs two more before the old ones
        // are free, and later jumps reuse them.
        Assert.Equal(5, made);
    }

    [Fact]
    public void Emoji_follow_their_tags_and_an_unknown_one_is_skipped()
    {
        static string Tag(string name) => $"<color=\"#00000000\"><quad name={name} /></color>";

        var label = canvas.Child("Text").Add(new Label { Text = $"{Tag("coin")} and {Tag("nothing")}" });
        label.SceneObject.Add(new EmojiEffect { spriteTable = new(game.App.Assets.Require<Sprite>("Icons/coin")) });
        game.Step(frames: 2);
        var emoji = Assert.Single(label.SceneObject.GetAllInChildren<Image>());
        // The tag stands at the start of a centred text, so its image lies left of the middle.
        Assert.True(emoji.UiRect is { Size.X: > 20, anchoredPosition.X: < 0 });

        label.Text = $"now last {Tag("coin")}";
        game.Step(frames: 2);

        // Hidden images are counted too, so the old one must have moved rather than been replaced.
        Assert.Same(emoji, Assert.Single(label.SceneObject.GetAllInChildren<Image>(includeInactive: true)));
        Assert.True(emoji.UiRect.anchoredPosition.X > 0);
        // One error although several frames have passed.
        Assert.Equal("Invalid sprite name nothing", Assert.Single(game.Errors).Text);
    }

    [Fact]
    public void The_bend_sends_only_what_changed_and_no_negative_bias()
    {
        var bend = new BendController { bendSize = new Vector2(1000, 0), bendBias = new Vector2(-1, 2) };
        var globals = game.App.Stage.GlobalVectors;

        bend.UpdateShader();
        // A size of 1000 is sent as 1, and the bias of -1 is raised to 0 while 2 stays.
        Assert.Equal((Vector4.UnitX, new Vector4(0, 2, 0, 0)), (globals["_G_BendSize"], globals["_G_BendBias"]));
        // Emptying the globals shows that the controller compares with what it last sent and not
        // with what is set here.
        globals.Clear();
        bend.UpdateShader();

        Assert.Empty(globals);
    }
}
