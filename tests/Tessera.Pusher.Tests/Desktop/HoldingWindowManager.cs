using System.Runtime.InteropServices;

namespace Tessera.Pusher.Tests.Desktop;

/// <summary>
/// A window manager that holds every window at one size, as a tiling one does: a window that asks for another size
/// gets it for a moment, and is then given back the size of the tile. It counts what it was asked for.
/// </summary>
internal sealed class HoldingWindowManager : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const nint SubstructureRedirect = 1 << 20;
    private const int MapRequest = 20;
    private const int ConfigureRequest = 23;
    private const long ChangesSize = 4 | 8;
    private const int ZPixmap = 2;

    private readonly string display;
    private readonly Thread thread;
    private volatile bool stopping;
    private (int Width, int Height) held;
    private int sizeRequests;

    public HoldingWindowManager(VirtualDisplay display, (int Width, int Height) size)
    {
        (this.display, held) = (display.Name, size);
        using var started = new ManualResetEventSlim();
        thread = new Thread(() => Manage(started)) { IsBackground = true };
        thread.Start();
        started.Wait();
    }

    /// <summary>How often a window asked to be given another size.</summary>
    public int SizeRequests => Volatile.Read(ref sizeRequests);

    /// <summary>The last window that was shown.</summary>
    public nint Window { get; private set; }

    /// <summary>Gives the windows another size, which they then keep.</summary>
    public void Hold(int width, int height) => held = (width, height);

    /// <summary>The colour of a pixel that the window shows, counted from its top left corner.</summary>
    public (byte Red, byte Green, byte Blue) PixelAt(int x, int y)
    {
        nint connection = XOpenDisplay(display);
        nint image = XGetImage(connection, Window, x, y, 1, 1, nuint.MaxValue, ZPixmap);
        nint pixels = Marshal.ReadIntPtr(image, 16);
        var pixel = (Marshal.ReadByte(pixels, 2), Marshal.ReadByte(pixels, 1), Marshal.ReadByte(pixels, 0));
        XFree(pixels);
        XFree(image);
        XCloseDisplay(connection);
        return pixel;
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    private void Manage(ManualResetEventSlim started)
    {
        nint connection = XOpenDisplay(display);
        XSelectInput(connection, XDefaultRootWindow(connection), SubstructureRedirect);
        XSync(connection, 0);
        started.Set();

        nint happening = Marshal.AllocHGlobal(192);
        var given = held;
        while (!stopping)
        {
            if (XPending(connection) == 0)
            {
                if (given != held && Window != 0)
                    Give(connection, Window, given = held);
                Thread.Sleep(1);
                continue;
            }

            XNextEvent(connection, happening);
            Answer(connection, happening, given = held);
        }

        Marshal.FreeHGlobal(happening);
        XCloseDisplay(connection);
    }

    // Both requests carry the window at the same place; a request to change it also carries the size and what it
    // changes.
    private void Answer(nint connection, nint happening, (int Width, int Height) size)
    {
        int kind = Marshal.ReadInt32(happening);
        nint window = Marshal.ReadIntPtr(happening, 40);
        if (kind == MapRequest)
        {
            XMapWindow(connection, window);
            Window = window;
            Give(connection, window, size);
        }
        else if (kind == ConfigureRequest)
        {
            if ((Marshal.ReadInt64(happening, 88) & ChangesSize) != 0)
            {
                Interlocked.Increment(ref sizeRequests);
                Give(connection, window, (Marshal.ReadInt32(happening, 56), Marshal.ReadInt32(happening, 60)));
            }

            Give(connection, window, size);
        }
    }

    private static void Give(nint connection, nint window, (int Width, int Height) size)
    {
        XMoveResizeWindow(connection, window, 0, 0, (uint)size.Width, (uint)size.Height);
        XFlush(connection);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern int XSelectInput(nint display, nint window, nint mask);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XPending(nint display);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, nint happening);

    [DllImport(X11)]
    private static extern int XMapWindow(nint display, nint window);

    [DllImport(X11)]
    private static extern int XMoveResizeWindow(nint display, nint window, int x, int y, uint width, uint height);

    [DllImport(X11)]
    private static extern nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(X11)]
    private static extern int XFree(nint data);
}
