/*
 * Checks where rectangles end up through anchors, stretching, re-parenting, window changes and
 * layout groups. Expected values are in design units around the centre of the canvas, with y
 * pointing up. Anchors act as soon as a size is set, whereas window changes and layout groups are
 * checked after a Step or an explicit RebuildLayout.
 */
namespace Tessera.Engine.Tests.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Anchored_and_stretched_children_follow_their_parent_at_once()
    {
        var panel = Box(Root, "Panel", w: 400, h: 200);
        var corner = panel.Child("Corner").Place(Anchor.TopRight, new Vector2(-10, -10), new Vector2(50, 50));
        var inner = panel.Child("Inner").Stretch(new Insets(10, 20, 30, 40));

        panel.Size = new Vector2(600, 400);

        // The panel's top right corner is now (300, 200). Moved in by 10 it is (290, 190), and the
        // size of 50 is taken off from there.
        Assert.Equal(new Rect(240, 140, 50, 50), corner.WorldBounds);
        // The insets read left, top, right, bottom: -300 + 10 = -290 and -200 + 40 = -160 for the
        // lower left corner.
        Assert.Equal(new Rect(-290, -160, 560, 340), inner.WorldBounds);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (inner.offsetMin, inner.offsetMax));
    }

    [Fact]
    public void A_new_parent_keeps_either_the_world_pose_or_the_anchored_position()
    {
        var (left, right) = (Box(Root, "Left", x: -300), Box(Root, "Right", x: 300, h: 300));
        var item = left.Child("Item").Place(Anchor.Top, new Vector2(0, -10), new Vector2(20, 20));

        item.Transform.SetParent(right.Transform, keepWorldPose: false);
        // The anchored offset is kept and applied to the new parent, whose top is at 150: 150 - 10
        // = 140.
        Assert.Equal(new Vector3(300, 140, 0), item.Transform.Position);

        item.Transform.SetParent(left.Transform);
        Game.Step();
        Assert.Equal(new Vector3(300, 140, 0), item.Transform.Position);
        // The item stays where it is, so its offset is now measured from the left box's top at
        // (-300, 50): 600 across and 90 up.
        Assert.Equal(new Vector2(600, 90), item.anchoredPosition);
    }

    [Fact]
    public void A_backdrop_covers_the_window_and_a_held_area_keeps_to_its_edge_after_it_is_resized()
    {
        var dim = Root.Child("Dim").CoverWindow();
        var held = Root.Child("Held").HoldToWindow(Anchor.Top);
        Game.App.Screen.Size = new Vector2(540, 1200);
        Game.Step();

        // Both 540 / 1080 and the scale in use are 0.5, so the window is 1080 by 2400 units. The
        // held area keeps its height of 1920 and hangs from the top edge at 1200, hence -720.
        Assert.Equal(new Rect(-540, -1200, 1080, 2400), dim.WorldBounds);
        Assert.Equal(new Rect(-540, -720, 1080, 1920), held.WorldBounds);
        Assert.Equal(UiSystem.DesignArea, Root.WorldBounds);
    }

    [Fact]
    public void A_rectangle_that_keeps_in_the_window_slides_in_and_back_as_the_window_changes()
    {
        var corner = Box(Root, "Corner", x: 780, y: 940);
        var inner = Box(corner, "Inner", w: 20, h: 20);
        corner.KeepsInWindow = true;
        Game.Step();

        // The window reaches to (800, 960), so a box that would end at (880, 990) is pushed back
        // by 80 and 30, and its child moves along.
        Assert.Equal(new Rect(600, 860, 200, 100), corner.WorldBounds);
        Assert.Equal(new Vector3(700, 910, 0), inner.Transform.Position);

        Game.App.Screen.Size = new Vector2(1200, 960);
        Game.Step();
        // The window now reaches to x = 1200, so the box returns to its own x, while the height
        // still holds it down. The position asked for is therefore not overwritten.
        Assert.Equal(new Rect(680, 860, 200, 100), corner.WorldBounds);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_skips_inactive_items()
    {
        var row = Box(Root, "Row", w: 500);
        row.Add(new RowLayout { Spacing = 10, Padding = new Insets(20, 5), StretchesItems = true });
        var (first, hidden, rest) = (Box(row, "First", w: 100, h: 10), Box(row, "Hidden"), Box(row, "Rest"));
        hidden.SceneObject.SetActive(false);
        rest.Grow = 1;
        Game.Step();

        Assert.Equal(new Rect(-230, -45, 100, 90), first.WorldBounds);
        // Of 500, padding leaves 460; the first item and one gap take 110, so 350 remain. The
        // hidden item costs neither width nor a gap.
        Assert.Equal(new Rect(-120, -45, 350, 90), rest.WorldBounds);
    }

    [Fact]
    public void Nested_layouts_fit_their_content_in_one_pass()
    {
        var column = Root.Child("Column").Place(Anchor.Center, default, new Vector2(320, 0), pivot: Anchor.Top);
        column.Add(new ColumnLayout { StretchesItems = true, FitsContent = Axes.Vertical });
        var label = Box(column, "Text", w: 5000).Add(new Label { Text = "Wrapped onto two lines", FontSize = 50 });
        label.FitsContent = Axes.Vertical;
        var grid = Box(column, "Grid").Add(new GridLayout { Spacing = new Vector2(10), FitsContent = Axes.Vertical });
        var cells = Enumerable.Range(0, 4).Select(i => Box(grid.UiRect, $"Cell {i}")).ToList();

        Root.RebuildLayout();

        // Stretching replaces the label's width of 5000 with 320, where the text needs two lines,
        // 110 high. Three cells of 100 with gaps of 10 fill that width, so the fourth opens a
        // second row and the grid is 210 high.
        Assert.Equal(110 + 210, column.Size.Y, 0.01);
        Assert.Equal(0, Vector2.Distance(new Vector2(-160, -320), cells[3].WorldBounds.Min), 0.01);
    }
}
