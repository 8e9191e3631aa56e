using SkiaSharp;

namespace Tessera.Engine.Sprites;

/// <summary>Turns picture files (PNG, JPEG, WebP) into textures and back. Any thread may call it.</summary>
public static class ImageCodec
{
    /// <summary>A small file can claim a huge picture; anything beyond this is refused before it is unpacked.</summary>
    private const int LongestSide = 4096;

    /// <summary>The picture in a file's bytes; none when they are not a picture.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestSide)
            return null;

        var texture = new Texture(name, codec.Info.Width, codec.Info.Height);
        var result = codec.GetPixels(Layout(texture.Width, texture.Height), texture.Pixels);
        return result == SKCodecResult.Success ? texture : null;
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return file.ToArray();
    }

    internal static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
