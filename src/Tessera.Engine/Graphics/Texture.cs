namespace Tessera.Engine.Graphics;

/// <summary>What the bytes of a texture mean.</summary>
public enum TextureFormat
{
    /// <summary>Four bytes a pixel, colour premultiplied by alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel: the signed distance to a glyph's edge, 128 on the edge and more inside.</summary>
    Distance,

    /// <summary>No bytes on this side: a camera draws the picture on the graphics device.</summary>
    RenderTarget,
}

/// <summary>A picture, top row first, that the host copies to the graphics device whenever it has changed.</summary>
public sealed class Texture(string name, int width, int height, TextureFormat format = TextureFormat.Rgba)
{
    private readonly List<Rect> changed = [new(0, 0, width, height)];
    private byte[]? pixels;

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public TextureFormat Format => format;

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Supplies the pixels when they are first needed; without it they start clear.</summary>
    public Func<byte[]>? Painter { get; init; }

    /// <summary>Made on first use, so that a run without a window never pays for it.</summary>
    public byte[] Pixels =>
        pixels ??= Painter?.Invoke() ?? new byte[width * height * (format == TextureFormat.Distance ? 1 : 4)];

    /// <summary>
    /// Whether the host keeps its copy for as long as it runs, so that the pixels can go once it has them. What is
    /// drawn after that lands on fresh clear pixels, of which the host takes only the area that changed.
    /// </summary>
    public bool IsKeptByHost { get; init; }

    public int Version { get; private set; }

    public void MarkChanged() => MarkChanged(new Rect(0, 0, width, height));

    /// <summary>Counts a change to the pixels within an area, given in pixels from the top left.</summary>
    public void MarkChanged(Rect area)
    {
        Version++;
        if (!changed.Exists(earlier => earlier.Intersect(area) == area))
            changed.Add(area);
    }

    /// <summary>
    /// For the host: each area changed since it last asked; all of it at first, and if nothing changed. They are kept
    /// apart, because what lies between them may be on the device only.
    /// </summary>
    public Rect[] TakeChangedAreas()
    {
        Rect[] areas = changed.Count > 0 ? [.. changed] : [new Rect(0, 0, width, height)];
        changed.Clear();
        return areas;
    }

    /// <summary>For the host, once it has its own copy: lets go of pixels that are no longer needed here.</summary>
    public void ReleasePixels()
    {
        if (IsKeptByHost || Painter is not null && Version == 0)
            pixels = null;
    }
}
