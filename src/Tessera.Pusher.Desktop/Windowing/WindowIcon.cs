using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Tessera.Pusher.Desktop.Windowing;

/// <summary>Gives the window its icon.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>
    /// The first drawing of a process is slow, so it is made on another thread while the window opens.
    /// </summary>
    public static Task<SKBitmap> Paint(string svgFile) => Task.Run(() =>
    {
        using var svg = new SKSvg();
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (svg.Load(svgFile) is { } picture)
        {
            canvas.Scale(Size / picture.CullRect.Width);
            canvas.DrawPicture(picture);
        }

        return bitmap;
    });

    public static void Set(Task<SKBitmap> painting)
    {
        using var bitmap = painting.GetAwaiter().GetResult();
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
