/*
 * Checks how text is wrapped, fitted, marked up and turned into vertices. Most tests pass text, a
 * format and a box to Update and then query the same layout for character boxes, line counts or
 * vertices, so Update has to come first. The last test leaves the layout aside and samples a
 * glyph's distance field on its font page.
 */
namespace Tessera.Engine.Tests.Text;

public sealed class TextLayoutTests : IDisposable
{
    /// <summary>
    /// At font size 100 a full-width character is 100 units wide, so a width of 410 holds four of
    /// them.
    /// </summary>
    private static readonly TextFormat Wrapped = new(100, Anchor.TopLeft) { Wraps = true };

    private readonly HeadlessApp game = new();
    private readonly TextLayout layout = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A bar marks each expected break. Spaces and newlines stay on the line they end. A word too
    /// wide for the box is split, as in 000|00, but 。 may not begin a line and ［ may not end one:
    /// in 金金金金。金 four characters would fit, yet the fourth moves down with its full stop.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, "one two |three")]
    [InlineData("a\n\nb", 400, "a\n|\n|b")]
    [InlineData("00000", 200, "000|00")]
    [InlineData("金金金金。金", 410, "金金金|金。金")]
    [InlineData("金金プッシャー", 500, "金金|プッシャー")]
    [InlineData("プッシャー・スキン", 600, "プッシャー・|スキン")]
    [InlineData("金金金5枚", 400, "金金金|5枚")]
    [InlineData("金金。金金金金金", 500, "金金。|金金金金金")]
    [InlineData("金。金金金金金", 500, "金。金金金|金金")]
    [InlineData("金金金。金金金金金金", 500, "金金金。金|金金金金金")]
    [InlineData("かきくけこ漢字", 600, "かきくけこ|漢字")]
    [InlineData("かきくけお試しを", 600, "かきくけお試|しを")]
    [InlineData("金金金金金金金", 600, "金金金金|金金金")]
    [InlineData("金金金金ゎ金", 410, "金金金|金ゎ金")]
    [InlineData("金金金金々金", 410, "金金金|金々金")]
    [InlineData("金金金金〕金", 410, "金金金|金〕金")]
    [InlineData("金金金［金］", 410, "金金金|［金］")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected)
    {
        layout.Update(text, Wrapped, new Rect(0, 0, width, 1000));

        // Characters of one line share the Y of their boxes, and GroupBy keeps first-seen order,
        // so the groups are the lines from top to bottom. Every index needs a box, newlines
        // included.
        var lines = Enumerable.Range(0, text.Length).GroupBy(i => layout.BoxOf(i)!.Value.Y, i => text[i]);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void Best_fit_shrinks_a_word_rather_than_breaking_it_and_the_result_is_kept()
    {
        // The box is high enough for several lines at full size, so a single line shows that
        // shrinking is preferred to splitting the word.
        var (format, box) = (Wrapped with { MinFontSize = 10, Alignment = Anchor.Right }, new Rect(0, 0, 300, 500));
        Assert.True(layout.Update("Congratulations", format, box));

        Assert.Equal(1, layout.LineCount);
        // The lower bound matters too: the text must nearly fill the width of 300, not merely fit.
        Assert.InRange(layout.Size.X, 280, 300);
        Assert.Equal(300, layout.BoxOf(14)!.Value.Max.X, 0.01);
        // The same input again changes nothing, which Update reports as false.
        Assert.False(layout.Update("Congratulations", format, box));
    }

    [Theory]
    [InlineData("a<color=#FF0000>b<color=\"#00FF0080\">c</color></color>", "abc")]
    [InlineData("5 <quad name=Icons/coin size=3 />!", "5 !")]
    [InlineData("1 < 2 > 0 <color=#12> </color> <", "1 < 2 > 0 <color=#12> </color> <")]
    public void Only_well_formed_tags_are_obeyed(string text, string shown) => Assert.Equal(shown, Markup.Strip(text));

    [Fact]
    public void Outlines_lie_under_all_faces_and_a_tag_colours_only_its_own()
    {
        var mesh = new Mesh2D();
        layout.Update("a <color=#FF0000>b</color>c", Wrapped, new Rect(0, 0, 1000, 100));
        layout.AppendTo(mesh, new TextPaint(Color.White) { OutlineColor = Color.Black, OutlineWidth = 0.1f });

        var (black, white, red) = (Color.Black.Pack(), Color.White.Pack(), Color.Hex(0xFF0000).Pack());
        var quads = mesh.Vertices.ToArray().Chunk(6);
        // Three letters give six quads, as the space has none: the outlines come first and so lie
        // beneath, then the faces in text order.
        Assert.Equal([black, black, black, white, red, white], quads.Select(quad => quad[0].Color));
    }

    [Fact]
    public void The_vertex_stream_places_a_picture_at_the_index_of_its_tag()
    {
        const string text = "<color=\"#00000000\"><quad name=smile /></color>x";
        List<Vector2> corners = [];
        layout.Update(text, Wrapped, new Rect(0, 0, 1000, 100));
        layout.GetVertexStream(corners);

        // The stream holds six corners per character of the raw text, tags included. Here the tag
        // starts at index 19, so its corners start at 114.
        int first = text.IndexOf("<quad", StringComparison.Ordinal) * 6;
        Assert.Equal(text.Length * 6, corners.Count);
        Assert.Equal(100, Vector2.Distance(corners[first], corners[first + 4]), 0.01);
        // The x begins exactly where the picture ends, so the closing tag between them takes no
        // room.
        Assert.Equal(corners[first + 1], corners[^6]);
    }

    [Fact]
    public void A_glyph_is_a_distance_field_that_fades_out_before_its_rim()
    {
        var (picture, _) = game.App.Fonts.Find(new System.Text.Rune('l'), first: 0, fallback: 0).Shape;
        var page = picture.Texture!;
        byte Sample(float x)
        {
            // Width scales both axes, which relies on the page being square. A distance page has
            // one byte per pixel, hence no factor of four.
            var texel = picture.UvAt(new Vector2(x, 0.5f)) * page.Width;
            return page.Pixels[(int)texel.Y * page.Width + (int)texel.X];
        }

        Assert.InRange(Sample(0), 0, 10);
        Assert.InRange(Sample(0.2f), 40, 120);
        Assert.InRange(Sample(0.47f), 135, 200);
    }
}
