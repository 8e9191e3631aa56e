using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>Gives the window its icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Set(string svgFile)
    {
        using var svg = new SKSvg();
        if (svg.Load(svgFile) is not { } picture)
            return;

        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
