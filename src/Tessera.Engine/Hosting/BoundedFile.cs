using System.Runtime.InteropServices;

namespace Tessera.Engine.Hosting;

/// <summary>Reads a file whose length cannot be trusted: a device or a growing file does not tell it.</summary>
public static class BoundedFile
{
    private const int ChunkBytes = 81920;

    // statx(2) fills the same 256 bytes on every architecture; the type is the top bits of the u16 at offset 28.
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>The whole content, or none when the file holds more than <paramref name="limit"/> bytes.</summary>
    /// <exception cref="IOException">The file cannot be opened, or the path leads to something other than a
    /// regular file (a pipe, a device, a socket, a folder), which is never opened.</exception>
    public static byte[]? Read(string path, int limit, FileShare share = FileShare.Read)
    {
        // Opening a pipe waits for a writer, and a device may never end.
        if (IsOtherThanRegular(path))
            throw new IOException("it is not a regular file");

        using var stream = File.Open(path, FileMode.Open, FileAccess.Read, share);
        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            content.Write(chunk, 0, read);
            if (content.Length > limit)
                return null;
        }

        return content.ToArray();
    }

    // Follows links, so a link to a regular file is one. A path that cannot be looked at is left to the open, which
    // names the fault. Elsewhere than on Linux the open alone decides.
    private static bool IsOtherThanRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        var status = new byte[StatusBytes];
        try
        {
            // A file system that cannot tell the type leaves it out of the answer's mask, at offset 0.
            if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0
                || (BitConverter.ToUInt32(status, 0) & TypeOnly) == 0)
            {
                return false;
            }
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return false;
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) != RegularType;
    }

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
