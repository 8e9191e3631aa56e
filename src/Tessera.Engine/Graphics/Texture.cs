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

    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Lets go of pixels that the painter can make again. For the host, once it has its own copy.</summary>
    public void ReleasePixels()
    {
        if (Painter is not null && Version == 0)
            pixels = null;
    }
}
