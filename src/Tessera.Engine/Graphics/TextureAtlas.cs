/*
 * Copies each picture into the shared pixels of a page and returns that page with the picture's
 * place as fractions of its size. Space is only handed out, never taken back: a shelf fills from
 * left to right, and new shelves go below the last one on the newest page. Shelves of older pages
 * stay in the search, so their free ends can still be used.
 */
namespace Tessera.Engine.Graphics;

/// <summary>Packs small pictures onto shelves of shared pages, so that they can be drawn in one call.</summary>
/// <param name="gap">Clear pixels between pictures, which keep the smaller mip levels from bleeding.</param>
/// <param name="isKeptByHost">For pages that fill up once and then seldom change.</param>
internal sealed class TextureAtlas(string name, TextureFormat format, int gap, bool isKeptByHost = false)
{
    private const int PageSize = 2048;

    private readonly List<Shelf> shelves = [];
    private Texture? lastPage;
    private int pageCount;
    private int lastPageHeight;

    public Picture Add(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var shelf = FindShelf(Padded(width), Padded(height));
        int pixelSize = format == TextureFormat.Distance ? 1 : 4;
        for (int row = 0; row < height; row++)
        {
            var target = shelf.Page.Pixels.AsSpan(((shelf.Top + row) * PageSize + shelf.Used) * pixelSize);
            pixels.Slice(row * width * pixelSize, width * pixelSize).CopyTo(target);
        }

        // Taken before Used moves on, since Used is still this picture's left edge.
        var area = new Rect(shelf.Used, shelf.Top, width, height);
        shelf.Used += Padded(width);
        shelf.Page.MarkChanged(area);
        var uv = new Rect(area.Min / PageSize, area.Size / PageSize);
        return new Picture(shelf.Page, uv);
    }

    /// <summary>
    /// Adds one gap, then rounds up to a multiple of it, so every picture starts on such a
    /// multiple: with a gap of 8, 10 becomes 24.
    /// </summary>
    private int Padded(int length) => (length + 2 * gap - 1) / gap * gap;

    private Shelf FindShelf(int width, int height)
    {
        var lowest = shelves.Where(shelf => shelf.Height >= height && shelf.Used + width <= PageSize)
            .MinBy(shelf => shelf.Height);
        bool pageHasRoom = lastPage is not null && lastPageHeight + height <= PageSize;
        // A shelf over twice the needed height is passed over while the page has room for a closer
        // fit: for 24, 48 will do but 56 will not.
        if (lowest is not null && (lowest.Height <= height * 2 || !pageHasRoom))
            return lowest;

        if (!pageHasRoom)
        {
            lastPage = new Texture($"{name} {++pageCount}", PageSize, PageSize, format) { IsKeptByHost = isKeptByHost };
            lastPageHeight = gap;
        }

        shelves.Add(new Shelf(lastPage!, lastPageHeight, height) { Used = gap });
        lastPageHeight += height;
        return shelves[^1];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
