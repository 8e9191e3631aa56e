/*
 * Drives a headless app through the life of a sprite: an SVG is written to disk, loaded, measured,
 * painted onto a texture page and read back as pixels. Write must come before the asset is
 * requested. Painted then asks for pictures, draws and runs frames until painting stops, and
 * Middle reads one pixel of the result. xUnit builds a new instance for each test, so the app and
 * its folder are not shared between tests.
 */
namespace Tessera.Engine.Tests.Sprites;

public sealed class SpriteTests : IDisposable
{
    /// <summary>
    /// Content is read from the data folder, so the files that Write puts there can be loaded as
    /// assets.
    /// </summary>
    private readonly HeadlessApp game = new(configure: host => host with { ContentFolder = host.DataFolder });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Drawings_are_measured_at_once_and_painted_later_onto_a_shared_page()
    {
        game.Step();
        Write("Ui/plate", """width="40px" height="20" data-slice="1 2 3 4" fill="red" fill-opacity="0.5" """);
        Write("Ui/dot", """viewBox="0 0 16 16" fill="blue" """);
        var (plate, dot) = (game.App.Assets.Require<Sprite>("Ui/plate"), game.App.Assets.Require<Sprite>("Ui/dot"));
        // Size and border come from the SVG attributes alone, so they are known while the picture
        // is still unavailable.
        Assert.Equal((new Vector2(40, 20), new Insets(1, 2, 3, 4)), (plate.Size, plate.Border));
        Assert.False(plate.TryGetPicture(out _));

        game.App.Ui.Draw(new DrawList2D());
        game.RunUntil(() => !game.App.Sprites.IsPainting);

        // The single & calls both methods whatever the first returns, so both out variables are
        // assigned for the lines below.
        Assert.True(plate.TryGetPicture(out var red) & dot.TryGetPicture(out var blue));
        Assert.Same(red.Texture, blue.Texture);
        // Colour is premultiplied: at opacity 0.5 red and alpha both become 255 * 0.5, rounded to
        // 128.
        Assert.Equal([128, 0, 0, 128], Middle(red));
        Assert.Equal([0, 0, 255, 255], Middle(blue));
    }

    [Fact]
    public void A_shared_page_gives_its_pixels_to_the_host_and_then_hands_over_only_what_is_painted_later()
    {
        game.Step();
        Write("first", """width="8" height="8" fill="red" """);
        var first = Painted("first")[0];
        var page = first.Texture!;
        Assert.Equal([new Rect(0, 0, page.Width, page.Height)], page.TakeChangedAreas());
        page.ReleasePixels();

        // Painted in one go, beside the first and on a shelf below it: the first lies between them, and stays.
        Write("beside", """width="8" height="8" fill="blue" """);
        Write("below", """width="6" height="60" fill="blue" """);
        var later = Painted("beside", "below");

        Assert.All(later, picture => Assert.Same(page, picture.Texture));
        var size = new Vector2(page.Width, page.Height);
        // Uv values are fractions of the page, so multiplying by its size gives pixel rectangles.
        // Both sides are sorted because the order of the areas is not part of the promise.
        Assert.Equal(
            later.Select(picture => new Rect(picture.Uv.Min * size, picture.Uv.Size * size)).Order(ByCorner),
            page.TakeChangedAreas().Order(ByCorner));
        Assert.Equal([0, 0, 255, 255], Middle(later[0]));
        // The first picture's pixels were released and nothing painted there since, so its place
        // reads as zeros.
        Assert.Equal([0, 0, 0, 0], Middle(first));
    }

    [Fact]
    public void A_damaged_drawing_is_logged_and_does_not_hold_up_the_others()
    {
        game.Step();
        Write("good", """width="8" height="8" """);
        // With neither width and height nor a viewBox the drawing has no size, which is the one
        // error expected below.
        Write("sizeless", "");

        game.Await(game.App.Sprites.Preload());

        Assert.True(game.App.Assets.Require<Sprite>("good").TryGetPicture(out _));
        Assert.Contains("sizeless", Assert.Single(game.Errors).Text);
        Assert.Null(game.App.Assets.Load<Sprite>("../../good"));
    }

    [Fact]
    public void A_texture_survives_a_round_trip_through_png_and_other_bytes_are_refused()
    {
        Write("Board/felt", """width="8" height="4" fill="lime" """);
        var felt = game.App.Assets.Require<Texture>("Board/felt");

        byte[] file = ImageCodec.EncodePng(felt);

        Assert.Equal([0, 255, 0, 255], Middle(new Picture(ImageCodec.Decode("copy", file))));
        // A PNG signature and header chunk take 33 bytes, so 40 bytes end inside the next chunk,
        // before any image data.
        Assert.Null(ImageCodec.Decode("cut", file.AsSpan(..40)));
        Assert.Null(ImageCodec.Decode("empty", []));
    }

    private static IComparer<Rect> ByCorner { get; } =
        Comparer<Rect>.Create((a, b) => (a.Y, a.X).CompareTo((b.Y, b.X)));

    /// <summary>Asks for the sprites in one frame, so that they are painted as one job.</summary>
    private Picture[] Painted(params string[] names)
    {
        var sprites = names.Select(game.App.Assets.Require<Sprite>).ToArray();
        foreach (var sprite in sprites)
            sprite.TryGetPicture(out _);
        game.App.Ui.Draw(new DrawList2D());
        game.RunUntil(() => !game.App.Sprites.IsPainting);
        var pictures = new Picture[sprites.Length];
        for (int i = 0; i < sprites.Length; i++)
            Assert.True(sprites[i].TryGetPicture(out pictures[i]));
        return pictures;
    }

    private static byte[] Middle(Picture picture)
    {
        var texture = picture.Texture!;
        var texel = picture.Uv.Center * new Vector2(texture.Width, texture.Height);
        // Four bytes per pixel, row by row: in an 8 by 4 texture filled by its picture the centre
        // is (4, 2), at byte (2 * 8 + 4) * 4 = 80.
        return texture.Pixels.AsSpan(((int)texel.Y * texture.Width + (int)texel.X) * 4, 4).ToArray();
    }

    private void Write(string name, string attributes)
    {
        string path = Path.Combine(game.DataFolder, "Art", $"{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The path inherits its fill from the root element, and its 99 units exceed the drawings
        // used here, so their centre is always covered.
        File.WriteAllText(
            path, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}><path d="M0 0H99V99H0Z"/></svg>""");
    }
}
