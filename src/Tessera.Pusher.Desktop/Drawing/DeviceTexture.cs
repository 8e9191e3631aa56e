using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>A texture on the graphics device; <paramref name="pixelsOf"/> says what it is to hold.</summary>
/// <param name="gl">Sends the smaller sizes of a picture made here; without it the driver makes them.</param>
internal sealed unsafe class DeviceTexture(Texture texture, Func<Texture, byte[]> pixelsOf, NativeGl? gl) : IDisposable
{
    private uint id;
    private int version;

    private int PixelSize => texture.Format == TextureFormat.Distance ? 1 : 4;

    /// <summary>The device's name for the texture, once it is up to date.</summary>
    public uint Refresh()
    {
        if (id == 0 || version != texture.Version)
            Upload();
        return id;
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    public static void SetSampling(uint id, int whenShrunk, bool repeats = false)
    {
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, whenShrunk);
    }

    private void Upload()
    {
        version = texture.Version;
        var areas = texture.TakeChangedAreas();
        bool isDistance = texture.Format == TextureFormat.Distance;
        var format = isDistance ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        bool isNew = id == 0;
        if (isNew)
            Load(format, isDistance);
        else
            Update(format, areas);

        texture.ReleasePixels();
        int levels;
        if (!isDistance && (!isNew || gl is null))
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, format, &levels);
        int filter = isDistance ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        SetSampling(id, filter, texture.Repeats);
    }

    /// <summary>Glyph distances are read at one size; a picture comes with all its smaller sizes.</summary>
    private void Load(PixelFormat format, bool isDistance)
    {
        byte[] picture = pixelsOf(texture);
        fixed (byte* pixels = picture)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, format, 1);
        if (isDistance || gl is null)
            return;

        using var chain = new MipChain(picture, texture.Width, texture.Height);
        Rlgl.EnableTexture(id);
        while (chain.Shrink())
            gl.SetLevel(chain.Level, chain.Width, chain.Height, chain.Current);
        Rlgl.DisableTexture();
    }

    /// <summary>Sends the rows that changed; of pixels that the host keeps, only the changed parts of them.</summary>
    private void Update(PixelFormat format, Rect[] areas)
    {
        if (texture.IsKeptByHost)
        {
            // Between the parts these pixels are clear here and not on the device.
            foreach (var area in areas)
                UpdatePart(format, area);
            return;
        }

        var (top, bottom) = ((int)areas.Min(area => area.Y), (int)MathF.Ceiling(areas.Max(area => area.Max.Y)));
        var rows = pixelsOf(texture).AsSpan(top * texture.Width * PixelSize, (bottom - top) * texture.Width * PixelSize);
        fixed (byte* pixels = rows)
            Rlgl.UpdateTexture(id, 0, top, texture.Width, bottom - top, format, pixels);
    }

    private void UpdatePart(PixelFormat format, Rect area)
    {
        var (left, width) = ((int)area.X, (int)MathF.Ceiling(area.Max.X) - (int)area.X);
        var (top, height) = ((int)area.Y, (int)MathF.Ceiling(area.Max.Y) - (int)area.Y);
        var rows = pixelsOf(texture).AsSpan(top * texture.Width * PixelSize, height * texture.Width * PixelSize);
        byte[] part = new byte[width * height * PixelSize];
        for (int row = 0; row < height; row++)
        {
            rows.Slice((row * texture.Width + left) * PixelSize, width * PixelSize)
                .CopyTo(part.AsSpan(row * width * PixelSize));
        }

        fixed (byte* pixels = part)
            Rlgl.UpdateTexture(id, left, top, width, height, format, pixels);
    }
}
