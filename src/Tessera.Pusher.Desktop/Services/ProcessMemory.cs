using System.Runtime.InteropServices;

namespace Tessera.Pusher.Desktop.Services;

/// <summary>Gives the system back what painting the art, building meshes and compiling shaders leave behind.</summary>
internal static unsafe class ProcessMemory
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>
    /// The game's own threads allocate on the collected heap; left alone, glibc gives each of the driver's and the
    /// runtime's threads that ever meet at the allocator an arena of its own, which keeps its freed memory.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>Above what a driver asks for in each frame, and below a page of pictures.</summary>
    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Left alone, glibc keeps room for the largest block that was ever freed, for each thread. Call it before the
    /// threads start, since an arena once made stays.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)FindInGlibc("mallopt");
        if (setOption is null)
            return;

        setOption(MapThreshold, LargeBlock);
        setOption(TrimThreshold, 2 * LargeBlock);
        setOption(ArenaLimit, Arenas);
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
