using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>Gives the system back what painting the art, building meshes and compiling shaders leave behind.</summary>
internal static unsafe class ProcessMemory
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Above what a driver asks for in each frame, and below a page of pictures.</summary>
    private const int LargeBlock = 1 << 20;

    /// <summary>Left alone, glibc keeps room for the largest block that was ever freed, for each thread.</summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FindInGlibc("mallopt");
        if (setOption is null)
            return;

        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, 2 * LargeBlock);
    }

    /// <summary>Takes some frames' time.</summary>
    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)FindInGlibc("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint FindInGlibc(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address) ? address : 0;
}
