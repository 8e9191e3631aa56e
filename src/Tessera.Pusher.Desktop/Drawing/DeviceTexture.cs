using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>A texture on the graphics device; <paramref name="pixelsOf"/> says what it is to hold.</summary>
internal sealed unsafe class DeviceTexture(Texture texture, Func<Texture, byte[]> pixelsOf) : IDisposable
{
    private uint id;
    private int version;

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
        bool isDistance = texture.Format == TextureFormat.Distance;
        var format = isDistance ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8;
        fixed (byte* pixels = pixelsOf(texture))
        {
            if (id == 0)
                id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, format, 1);
            else
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, format, pixels);
        }

        texture.ReleasePixels();
        int levels;
        if (!isDistance)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, format, &levels);
        int filter = isDistance ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST;
        SetSampling(id, filter, texture.Repeats);
    }
}
