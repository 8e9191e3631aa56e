using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>An off-screen picture that can be drawn into, and then read as a texture.</summary>
internal sealed unsafe partial class Framebuffer : IDisposable
{
    public const PixelFormat Rgba = PixelFormat.UncompressedR8G8B8A8;

    private const uint ReadBinding = 0x8CA8;
    private const int ColorBit = 0x4000;

    private readonly uint id = Rlgl.LoadFramebuffer();

    public Framebuffer(int width, int height, PixelFormat? color, bool hasDepth)
    {
        (Width, Height) = (width, height);
        if (color is { } format)
        {
            Color = Rlgl.LoadTexture(null, width, height, format, 1);
            DeviceTexture.SetSampling(Color, Rlgl.TEXTURE_FILTER_LINEAR);
            Attach(Color, FramebufferAttachType.ColorChannel0);
        }

        if (hasDepth)
        {
            Depth = Rlgl.LoadTextureDepth(width, height, false);
            Attach(Depth, FramebufferAttachType.Depth);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public static void BindWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Takes over as much of the window's lower left corner as it holds.</summary>
    public void CopyFromWindow()
    {
        Bind();
        Rlgl.BindFramebuffer(ReadBinding, 0);
        Blit(0, 0, Width, Height, 0, 0, Width, Height, ColorBit);
    }

    public void Dispose()
    {
        // Unloading a framebuffer takes its depth texture along.
        Rlgl.UnloadFramebuffer(id);
        Rlgl.UnloadTexture(Color);
    }

    // The package declares this function without its parameters.
    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    internal static partial void Blit(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int mask);

    private void Attach(uint texture, FramebufferAttachType place) =>
        Rlgl.FramebufferAttach(id, texture, place, FramebufferAttachTextureType.Texture2D, 0);
}
