/*
 * Inspects what the UI emits for drawing: batches, vertices, font sizes and allocations. A test
 * builds a small tree, calls Draw to run a frame and refill the shared list, and then reads the
 * list. Expected rectangles are in window pixels, with y pointing up and two design units to a
 * pixel, so the centre of the canvas is at (400, 480).
 */
namespace Tessera.Engine.Tests.UI;

public sealed class DrawingTests : CanvasFixture
{
    private readonly DrawList2D list = new();
    private readonly Sprite plate = new(new Texture("Plate", 30, 30)) { Border = new Insets(10) };

    [Fact]
    public void Captioned_buttons_share_two_batches_until_something_lies_between()
    {
        AddButtons();
        Draw();
        // Eight images and eight captions alternate in the tree but can be regrouped by texture,
        // because no image overlaps another button's caption.
        Assert.Equal([TextureFormat.Rgba, TextureFormat.Distance], Formats());

        // The card fills the canvas and comes after the column, so it must be painted over the
        // captions and cannot join the first batch.
        Root.Child("Card").Add(new Image { Sprite = plate });
        Draw();
        Assert.Equal([TextureFormat.Rgba, TextureFormat.Distance, TextureFormat.Rgba], Formats());
    }

    [Fact]
    public void Labels_that_fit_evenly_shrink_alike_and_take_their_size_back_when_the_long_one_goes()
    {
        var row = Box(Root, "Row", w: 600);
        var fit = row.Add(new EvenFit());
        var (left, right) = (Caption(-150, "No"), Caption(150, "Not yet, thank you"));
        Game.Step();

        Assert.InRange(right.Layout.FontSize, 16, 39);
        // The short text would fit at 40, but takes the smaller size that the long one needs.
        Assert.Equal(right.Layout.FontSize, left.Layout.FontSize);

        right.Text = "Yes";
        Game.Step();
        Assert.Equal((40, 40), (left.Layout.FontSize, right.Layout.FontSize));

        right.Text = "Not yet, thank you";
        // The long text is back but inactive, so it no longer counts towards the common size.
        right.SceneObject.SetActive(false);
        Game.Step();
        Assert.Equal(40, left.Layout.FontSize);

        Label Caption(float x, string text)
        {
            var label = Box(row, text, x, w: 250, h: 50).Add(new Label { Text = text, FontSize = 40, Wraps = false });
            fit.Add(label);
            return label;
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        AddButtons();
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        Game.App.Input.ReportPointer(Pixel(0, 55));
        Draw();
        // Painting sprites allocates, so it has to finish before the measuring starts.
        Game.RunUntil(() => !Game.App.Sprites.IsPainting);

        // The least of three frames is taken: a one-off allocation spoils one of them, while one
        // that recurs in every frame shows in all three.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    /// <summary>
    /// The whole bar covers (300, 430) to (500, 530). Linear fills cut it from the named side: a
    /// quarter from the right leaves 50 pixels starting at 450. Round fills start at the top: a
    /// quarter clockwise is the upper right part, and half anticlockwise is the left half.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 1, 300, 430, 200, 100)]
    [InlineData(FillMethod.RightToLeft, 0.25f, 450, 430, 50, 100)]
    [InlineData(FillMethod.BottomToTop, 0.5f, 300, 430, 200, 50)]
    [InlineData(FillMethod.Clockwise, 0.25f, 400, 480, 100, 50)]
    [InlineData(FillMethod.Anticlockwise, 0.5f, 300, 430, 100, 100)]
    public void A_filled_image_covers_its_share_in_pixels(FillMethod method, float amount, int x, int y, int w, int h)
    {
        Box(Root, "Bar", w: 400, h: 200).Add(new Image { Sprite = plate, FillMethod = method, fillAmount = amount });
        Draw();

        var corners = list.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();
        var covered = Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.Equal(new Rect(x, y, w, h), covered);
    }

    [Fact]
    public void Masks_clip_groups_fade_and_what_is_out_of_sight_is_not_drawn()
    {
        var window = Box(Root, "Window").Add(new Mask()).UiRect;
        window.Add(new CanvasGroup { Alpha = 0.2f });
        Box(window, "Inside", x: 50).Add(new Image { Sprite = Sprite.Solid });
        Box(window, "Outside", x: 300).Add(new Image { Sprite = Sprite.Solid });
        Draw();

        // One quad of six is left, clipped to the mask's 100 by 50 pixels. The other image starts
        // at x = 200, beyond the mask's edge at 100, and yields nothing.
        Assert.Equal([new Batch2D(null, new Rect(350, 455, 100, 50), 0, 6)], list.Batches.ToArray());
        Assert.Equal(Color.White.WithAlpha(0.2f).Pack(), list.Vertices[0].Color);
    }

    private void AddButtons()
    {
        var column = Root.Child("Column").Add(new ColumnLayout { Spacing = 10 }).UiRect;
        for (int i = 0; i < 8; i++)
        {
            var button = Box(column, $"Button {i}").Add(new Button()).UiRect;
            button.Add(new Image { Sprite = plate });
            button.Child("Caption").Add(new Label { Text = "Play", OutlineColor = Color.Black });
        }
    }

    private void Draw()
    {
        Game.Step();
        list.Clear();
        Game.App.Ui.Draw(list);
    }

    /// <summary>
    /// Valid only for batches that have a texture; a solid image's batch has none.
    /// </summary>
    private IEnumerable<TextureFormat> Formats() => list.Batches.ToArray().Select(batch => batch.Texture!.Format);
}
