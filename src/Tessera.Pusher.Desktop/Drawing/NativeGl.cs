using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tessera.Pusher.Desktop.Drawing;

/// <summary>
/// The few GL calls that the graphics wrapper leaves out, taken from the loader inside its native library once the
/// window has made a context. Where that library does not show its loader, there are none.
/// </summary>
internal sealed unsafe class NativeGl
{
    public const int Renderbuffer = 0x8D41;
    public const int Rgba8 = 0x8058;
    public const int Depth24Stencil8 = 0x88F0;
    public const int Samples = 0x80A9;

    private const int MaxTextureSize = 0x0D33;
    private const int MaxRenderbufferSize = 0x84E8;
    private const int MaxViewportDims = 0x0D3A;

    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    private readonly delegate* unmanaged<int, uint*, void> genRenderbuffers;
    private readonly delegate* unmanaged<int, uint*, void> deleteRenderbuffers;
    private readonly delegate* unmanaged<int, uint, void> bindRenderbuffer;
    private readonly delegate* unmanaged<int, int, int, int, int, void> renderbufferStorageMultisample;
    private readonly delegate* unmanaged<int, int*, void> getIntegerv;
    private readonly delegate* unmanaged<int> getError;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texImage2D;

    private NativeGl(Func<string, nint> find)
    {
        genRenderbuffers = (delegate* unmanaged<int, uint*, void>)find("glGenRenderbuffers");
        deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)find("glDeleteRenderbuffers");
        bindRenderbuffer = (delegate* unmanaged<int, uint, void>)find("glBindRenderbuffer");
        renderbufferStorageMultisample =
            (delegate* unmanaged<int, int, int, int, int, void>)find("glRenderbufferStorageMultisample");
        getIntegerv = (delegate* unmanaged<int, int*, void>)find("glGetIntegerv");
        getError = (delegate* unmanaged<int>)find("glGetError");
        texImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)find("glTexImage2D");
    }

    /// <summary>The calls, or null where any of them cannot be found.</summary>
    public static NativeGl? Load()
    {
        if (!NativeLibrary.TryLoad(Rlgl.NativeLibName, typeof(Rlgl).Assembly, null, out nint library))
            return null;

        bool isComplete = true;
        var gl = new NativeGl(name =>
        {
            // The loader keeps each entry point in a variable of its own, empty until a context was made.
            nint entry = NativeLibrary.TryGetExport(library, "glad_" + name, out nint variable) ? *(nint*)variable : 0;
            isComplete &= entry != 0;
            return entry;
        });
        return isComplete ? gl : null;
    }

    public int GetInteger(int name)
    {
        int value = 0;
        getIntegerv(name, &value);
        return value;
    }

    /// <summary>The longest side of a picture that the device can make, and draw into whole.</summary>
    public int LargestSide()
    {
        var viewport = stackalloc int[2];
        getIntegerv(MaxViewportDims, viewport);
        int picture = Math.Min(GetInteger(MaxTextureSize), GetInteger(MaxRenderbufferSize));
        return Math.Min(picture, Math.Min(viewport[0], viewport[1]));
    }

    /// <summary>Answers the first error since the last call, and forgets the rest.</summary>
    public bool HadError()
    {
        bool any = getError() != 0;
        for (int i = 0; i < 8 && getError() != 0; i++)
        {
        }

        return any;
    }

    /// <summary>Fills a level of the bound texture with pixels of four bytes.</summary>
    public void SetLevel(int level, int width, int height, byte* pixels) =>
        texImage2D(Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, pixels);

    /// <summary>A new renderbuffer with room for that many samples of each pixel, or plain ones for none.</summary>
    public uint CreateRenderbuffer(int format, int width, int height, int samples)
    {
        uint id;
        genRenderbuffers(1, &id);
        bindRenderbuffer(Renderbuffer, id);
        renderbufferStorageMultisample(Renderbuffer, samples, format, width, height);
        bindRenderbuffer(Renderbuffer, 0);
        return id;
    }

    public void DeleteRenderbuffer(uint id)
    {
        if (id != 0)
            deleteRenderbuffers(1, &id);
    }
}
